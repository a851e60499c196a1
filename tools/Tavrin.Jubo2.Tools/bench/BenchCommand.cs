/*
 * Defines the bench command, which measures the game and returns 0 only if no figure is over
 * budget. A full run opens one window, passes a single Scorecard through the benches, and ends by
 * printing the tally.
 */
using System.CommandLine;
using Tavrin.Jubo2.Desktop;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        // The hidden options turn the command into one narrow measurement instead of the full run.
        // The folder is looked at first, so it wins if a size is given too.
        var launchIn = new Option<string>(LaunchBench.ChildOption) { Hidden = true };
        var windowSize = new Option<string>(SizedWindows.SizeOption) { Hidden = true };
        var measure = new Option<SizedWindows.Measurement>(SizedWindows.MeasureOption) { Hidden = true };
        var command = new Command("bench", "Measure frames, loads, start-up and memory against their budgets.")
        {
            launchIn, windowSize, measure,
        };
        command.SetAction(options =>
        {
            if (options.GetValue(launchIn) is { } folder)
                return LaunchBench.PlayUntilStart(folder);
            if (options.GetValue(windowSize) is { } size)
                return SizedWindows.MeasureIn(size, options.GetValue(measure));
            return Run();
        });
        return command;
    }

    private static int Run()
    {
        NativeHeap.Limit();
        using var window = GameWindow.TryOpen(new ConsoleLog());
        if (window is null)
        {
            Console.Error.WriteLine($"{GameWindow.NoDisplay} Try xvfb-run.");
            return 1;
        }

        var card = new Scorecard();
        var drawing = new DrawingBench(window, card);
        LaunchBench.Run(card);

        // Before the headless games, whose garbage would count as the game's own memory.
        drawing.WatchMemory();
        SizedWindows.WatchMemory(card);
        SizedWindows.DragTheMap(card);
        SizedWindows.FollowFlights(card);
        // The timings come first because they decide the heaviest level, which both the logic
        // bench and the frame timing then use.
        var everyLevel = LogicBench.TimeEveryLevel();
        var heaviest = LogicBench.FindHeaviestLevel(everyLevel);
        LogicBench.Run(card, heaviest, everyLevel);
        drawing.TimeFrames(heaviest);

        Console.WriteLine($"bench: {card.Figures - card.OverBudget} of {card.Figures} figures within budget");
        return card.OverBudget == 0 ? 0 : 1;
    }
}
