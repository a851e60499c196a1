/*
 * Shows where shots go from a chosen point of a level. Run starts after a number of stored shots,
 * then tries the given ones in turn, moving on from the box that each ends in. A chart of many
 * angles and powers follows if a wait is given or there are no shots.
 */
using System.CommandLine;

namespace Tavrin.Jubo2.Tools.Levels;

internal static class TraceCommand
{
    /// <summary>
    /// The text printed below says every 0.1 s, so it has to change along with this number.
    /// </summary>
    private const int FramesPerPoint = 6;

    public static Command Create()
    {
        var level = new Argument<string>("level") { Description = "A record index." };
        var shots = new Argument<string[]>("shots") { Description = "Each as angle,power or angle,power,wait." };
        var after = new Option<int>("--after") { Description = "First play this many shots of the stored solution." };
        var chart = new Option<float?>("--chart") { Description = "Then chart all shots made after this wait." };
        var command = new Command("trace", "Show where shots go.") { level, shots, after, chart };
        command.SetAction(arguments => LevelGame.Run(() => Run(
            LevelChoice.Named(arguments.GetRequiredValue(level))[0],
            arguments.GetValue(after),
            Array.ConvertAll(arguments.GetValue(shots) ?? [], Shot.Parse),
            arguments.GetValue(chart))));
        return command;
    }

    private static bool Run(LevelSource level, int after, Shot[] shots, float? chartWait)
    {
        var position = new Position(level, [.. Solution.Read(level).Take(after)]);
        foreach (var shot in shots)
        {
            var outcome = position.Try(shot);
            var body = outcome.Path.Where((_, frame) => frame % FramesPerPoint == 0)
                .Select(feet => feet + LevelRun.BodyOffset);
            Console.WriteLine($"{shot} -> {outcome}");
            Console.WriteLine($"  the cat's middle every 0.1 s: {string.Join(' ', body.Select(Outcome.InBlocks))}");
            // Any other ending, even a cleared level, leaves nothing to go on from: later shots
            // and the chart are skipped, and the command still succeeds.
            if (outcome.Ending != Ending.InBox)
                return true;
            position = position.After(shot.Normalised);
        }

        if (chartWait is not null || shots.Length == 0)
            Chart(position, chartWait ?? Shot.UsualWait);
        return true;
    }

    private static void Chart(Position position, float wait)
    {
        float[] powers = [.. Ballistics.Steps(32, Shot.FullPower, 4)];
        Console.WriteLine($"From {Outcome.InBlocks(position.Survey.At(wait).Cat)}. "
            + "2 is box 2, with a b c for fruit 1 2 3; . missed, _ fell, x crushed, ! stuck.");
        Console.WriteLine($"    {string.Concat(powers.Select(power => $"{power,5}"))} %");
        // Reversed to put the steepest angle in the top row.
        foreach (float angle in Ballistics.Steps(0, 85, 5).Reverse())
        {
            var row = position.TryAll(powers.Select(power => new Shot(angle, power, wait)));
            // The angle and its sign take four characters, like the blank that opens the heading,
            // and both use five per column.
            Console.WriteLine($"{angle,3}°{string.Concat(row.Select(outcome => $"{Cell(outcome),5}"))}");
        }
    }

    /// <summary>
    /// Box index 1 with fruit 0 and 2 gives 2ac. The last arm serves InBox and Cleared, and needs
    /// at least one box in the outcome.
    /// </summary>
    private static string Cell(Outcome outcome) => outcome.Ending switch
    {
        Ending.Missed => ".",
        Ending.Fell => "_",
        Ending.Crushed => "x",
        Ending.Stuck => "!",
        _ => $"{outcome.Boxes[^1] + 1}{string.Concat(outcome.Fruit.Select(fruit => (char)('a' + fruit)))}",
    };
}
