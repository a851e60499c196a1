using Tavrin.Jubo2.Services;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>Notes store links in the log: a desktop has no program that opens them.</summary>
public sealed class LoggedLinks : ILinkOpener
{
    public void open(string url) => Log.Info($"[LOG] No store to open {url}");
}
