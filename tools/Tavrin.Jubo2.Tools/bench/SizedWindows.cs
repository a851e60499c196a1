using Tavrin.Jubo2.Desktop;
using Tavrin.Jubo2.Desktop.Window;

namespace Tavrin.Jubo2.Tools.Bench;

/// <summary>
/// Measures in windows of the sizes that players' screens have. Each measurement opens a window in a process of its own,
/// so that its texture cache and memory start as a player's would.
/// </summary>
internal static class SizedWindows
{
    public const string SizeOption = "--window-size";
    public const string MeasureOption = "--measure";

    private const string Large = "1920x1080";

    private static readonly string[] Sizes = ["1280x720", Large, "2560x1440"];

    public enum Measurement
    {
        Memory,
        MapDrag,
        Flight,
    }

    public static void WatchMemory(Scorecard card) => Measure(card, Large, Measurement.Memory);

    public static void FollowFlights(Scorecard card) => Measure(card, Large, Measurement.Flight);

    public static void DragTheMap(Scorecard card) =>
        Array.ForEach(Sizes, size => Measure(card, size, Measurement.MapDrag));

    /// <summary>The started process's side: opens a window of the size and measures in it.</summary>
    public static int MeasureIn(string size, Measurement measurement)
    {
        NativeHeap.Limit();
        var (width, height) = Parse(size);
        using var window = GameWindow.TryOpen(new ConsoleLog(), width: width, height: height);
        if (window is null)
        {
            Console.Error.WriteLine(GameWindow.NoDisplay);
            return 1;
        }

        var card = new Scorecard { Relays = true };
        switch (measurement)
        {
            case Measurement.Memory:
                new DrawingBench(window, card).WatchMemory(size, budget: 420);
                break;
            case Measurement.MapDrag:
                new MapDragBench(window, card).Run(size);
                break;
            case Measurement.Flight:
                new FlightArtBench(window, card).Run(size);
                break;
        }
        return 0;
    }

    private static void Measure(Scorecard card, string size, Measurement measurement)
    {
        using var child = OwnProcess.Start("bench", SizeOption, size, MeasureOption, measurement.ToString());
        while (child.StandardOutput.ReadLine() is { } line)
            card.Take(line);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"Measuring {measurement} in a {size} window failed.");
    }

    private static (int Width, int Height) Parse(string size) =>
        size.Split('x') is [var width, var height] ? (int.Parse(width), int.Parse(height))
            : throw new FormatException($"{size} is no window size; give one as 1920x1080.");
}
