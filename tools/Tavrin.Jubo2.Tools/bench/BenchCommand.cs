using System.CommandLine;
using Tavrin.Jubo2.Desktop;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var launchIn = new Option<string>(LaunchBench.ChildOption) { Hidden = true };
        var command = new Command("bench", "Measure frames, loads, start-up and memory against their budgets.") { launchIn };
        command.SetAction(options => options.GetValue(launchIn) is { } folder ? LaunchBench.PlayUntilStart(folder) : Run());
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
        var everyLevel = LogicBench.TimeEveryLevel();
        var heaviest = LogicBench.FindHeaviestLevel(everyLevel);
        LogicBench.Run(card, heaviest, everyLevel);
        drawing.TimeFrames(heaviest);

        Console.WriteLine($"bench: {card.Figures - card.OverBudget} of {card.Figures} figures within budget");
        return card.OverBudget == 0 ? 0 : 1;
    }
}
