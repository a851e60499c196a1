using System.ComponentModel;
using System.Diagnostics;

namespace Tavrin.Jubo2.Desktop.Services;

/// <summary>Shows a file in the user's own viewer. The path is a single argument and never meets a shell.</summary>
internal static class SystemViewer
{
    public static void Open(string path)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(opener, [path]).Dispose();
        }
        catch (Win32Exception)
        {
            Log.Info($"[LOG] There is no {opener} to show the picture with");
        }
    }
}
