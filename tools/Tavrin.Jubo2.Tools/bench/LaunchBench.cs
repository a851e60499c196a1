/*
 * Starts the game three times in child processes and reports the median time to two moments. The
 * child prints a moment's name to standard output when it is reached, and the parent stamps each
 * line as it reads it. Both sides share the name constants, which are also the keys that Run looks
 * up, so a child that ends before printing one makes the lookup throw.
 */
using System.Diagnostics;
using Tavrin.Jubo2.Desktop;
using static Tavrin.Jubo2.Tools.Bench.Scorecard;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>Times cold starts of the real game, each in a process of its own.</summary>
internal static class LaunchBench
{
    public const string ChildOption = "--launch-in";

    private const string FirstPicture = "first picture";
    private const string StartButton = "start button";

    public static void Run(Scorecard card)
    {
        var launches = Enumerable.Range(0, 3).Select(_ => Launch()).ToArray();
        card.Report("Launch to the first picture", Median(launches.Select(times => times[FirstPicture])), 1.5, "s");
        card.Report("Launch to Start", Median(launches.Select(times => times[StartButton])), 3, "s");
    }

    /// <summary>The child's side: plays until Start shows, and names each moment as it comes.</summary>
    public static int PlayUntilStart(string dataFolder)
    {
        bool pictured = false;
        return DesktopGame.Play(dataFolder, afterPicture: engine =>
        {
            if (!pictured)
                Console.WriteLine(FirstPicture);
            pictured = true;
            // The pattern also fails when there is no loading scene or its button is null, so the
            // game just plays on.
            if (engine.FindComponent<LoadingScene>() is not { startBtnObj.ActiveInTree: true })
                return;

            Console.WriteLine(StartButton);
            engine.Quit();
        });
    }

    private static Dictionary<string, double> Launch()
    {
        var folder = Directory.CreateTempSubdirectory("jubo2-bench-");
        using (var settings = new SettingsFile(folder.FullName, new ConsoleLog()))
        using (var returningPlayer = LogicBench.HalfWayThrough(new GameDriver()))
            settings.Save(returningPlayer.Store.Values);

        // Started after the settings are written but before the process, so process start-up
        // counts and preparation does not.
        var clock = Stopwatch.StartNew();
        using var child = OwnProcess.Start("bench", ChildOption, folder.FullName);

        Dictionary<string, double> moments = [];
        // ReadLine gives null once the child's output closes, which ends the loop. TryAdd keeps
        // the first time of a repeated line.
        while (child.StandardOutput.ReadLine() is { } line)
            moments.TryAdd(line, clock.Elapsed.TotalSeconds);
        folder.Delete(recursive: true);
        return moments;
    }
}
