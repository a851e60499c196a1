/*
 * Plays stored solutions and checks that they still win all stars. Run handles the levels in
 * parallel, each with its own game and report, and Replay gives up at the first shot that ends
 * otherwise than planned. With --traps, a level that passes is then tried with random shots.
 */
using System.CommandLine;

namespace Tavrin.Jubo2.Tools.Levels;

internal static class ReplayCommand
{
    public static Command Create()
    {
        var levels = new LevelChoice();
        var traps = new Option<int>("--traps") { Description = "Also try this many random shots in each level." };
        var command = new Command("replay", "Play the stored solutions through the real game.") { levels, traps };
        command.SetAction(arguments => LevelGame.Run(() => Run(levels.From(arguments), arguments.GetValue(traps))));
        return command;
    }

    private static bool Run(LevelSource[] levels, int randomShots)
    {
        var failed = levels.AsParallel().AsOrdered().Where(level =>
        {
            // Each level collects its lines here, so that levels running side by side do not mix
            // theirs on the console.
            var report = new StringWriter();
            var route = Solution.Read(level);
            bool passed = LevelGame.Attempt(report, () => Replay(level, route, report)
                && (randomShots == 0 || new TrapTest(level, route, report).RandomShotsEnd(randomShots)));
            // The report of a passing level is printed only when random shots were asked for.
            Console.Write($"{level.Name}: {(passed ? "ok" : "FAILED")}\n{(passed && randomShots == 0 ? "" : report)}");
            return !passed;
        });
        return LevelGame.Summarise("replay", levels, [.. failed]);
    }

    private static bool Replay(LevelSource level, Shot[] route, TextWriter report)
    {
        using var game = LevelGame.Open(level);
        var run = new LevelRun(game);
        foreach (var (index, shot) in route.Index())
        {
            var outcome = run.Play(shot);
            // Of three shots, the first two must end in a box and the third must clear the level.
            if (outcome.Ending != (index == route.Length - 1 ? Ending.Cleared : Ending.InBox))
                return Fail($"shot {index + 1} of {route.Length}, {shot} -> {outcome}");
        }

        // Without this check, the wait below would look for an ending that no shot has brought
        // about.
        if (route.Length == 0)
            return Fail("there is no solution; run solve");

        game.StepUntil(() => run.Level.state == LevelControl.State.EndOfLevel);
        return Stored.getStarFlags(level.Record) == StarFlagsHelper.ALL_STARS
            || Fail($"only fruit {Outcome.Numbers(run.Fruit)} became stars");

        bool Fail(string problem)
        {
            report.WriteLine($"  frame {game.Engine.Clock.Frame}: {problem}");
            return false;
        }
    }
}
