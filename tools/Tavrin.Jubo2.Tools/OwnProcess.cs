using System.Diagnostics;

namespace Tavrin.Jubo2.Tools;

internal static class OwnProcess
{
    /// <summary>Runs this program again, with its output to be read.</summary>
    public static Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [typeof(OwnProcess).Assembly.Location, .. arguments]) { RedirectStandardOutput = true })!;
}
