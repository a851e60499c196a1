using Tavrin.Engine.Content;
using Tavrin.Engine.Headless;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>What the commands that play levels have in common.</summary>
internal static class LevelGame
{
    public static GameDriver Open(LevelSource level) =>
        new GameDriver().WithoutInterruptions().StartLevel(level.Record);

    /// <summary>The exit code of a command, which reports a mistake in its input as one line.</summary>
    public static int Run(Func<bool> command) => Attempt(Console.Out, command) ? 0 : 1;

    /// <summary>Broken content, or a problem that the game logs, fails the work with a report.</summary>
    public static bool Attempt(TextWriter report, Func<bool> work)
    {
        try
        {
            return work();
        }
        catch (Exception error) when (Cause(error) is ContentException or HeadlessException or FormatException)
        {
            report.WriteLine($"  {Cause(error).Message}");
            return false;
        }

        static Exception Cause(Exception error) => error is AggregateException ? Cause(error.InnerException!) : error;
    }

    public static bool Summarise(string command, LevelSource[] levels, LevelSource[] failed)
    {
        string names = failed.Length > 0 ? $"; failed: {string.Join(", ", failed.Select(level => level.Name))}" : "";
        Console.WriteLine($"{command}: {levels.Length - failed.Length} of {levels.Length} levels pass{names}");
        return failed.Length == 0;
    }
}
