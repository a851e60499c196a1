/*
 * Searches levels for a route, stores what it finds and sums up the results by world. Solve runs
 * once per level and adds its legs to a list shared by the whole run; Attempt turns the errors it
 * knows into a failed level, so the rest still get their turn. The trap test follows only for a
 * solved level without --quick.
 */
using System.CommandLine;

namespace Tavrin.Jubo2.Tools.Levels;

internal static class SolveCommand
{
    private const int RandomShots = 200;

    public static Command Create()
    {
        var levels = new LevelChoice();
        var quick = new Option<bool>("--quick") { Description = "Leave out the trap test." };
        var command = new Command("solve", "Store a three-fruit route, measure its windows and look for traps.")
        {
            levels, quick,
        };
        command.SetAction(arguments => LevelGame.Run(() => Run(levels.From(arguments), arguments.GetValue(quick))));
        return command;
    }

    private static bool Run(LevelSource[] levels, bool quick)
    {
        List<(string World, Leg Leg)> legs = [];
        // ToArray makes the solving happen here; a lazy query would leave legs empty for the
        // summary below.
        var failed = levels.Where(level => !LevelGame.Attempt(Console.Out, () => Solve(level))).ToArray();

        foreach (var world in legs.GroupBy(found => found.World, found => found.Leg))
        {
            Console.WriteLine($"{world.Key}: boxes {Spread(world.Select(leg => leg.BoxWindow))}; "
                + $"fruit {Spread(world.Select(leg => leg.FruitWindow).OfType<Window>())}");
        }

        return LevelGame.Summarise("solve", levels, failed);

        bool Solve(LevelSource level)
        {
            Console.WriteLine(level.Name);
            var solver = new LevelSolver(level, Console.Out);
            bool solved = solver.Solve();
            legs.AddRange(solver.Route.Select(leg => (level.World, leg)));

            // Half a route is kept too: it speeds up the next try, and lets trace start where this one ended.
            if (solver.Route.Count > 0)
                Solution.Write(level, solver.Route);
            if (!solved || quick)
                return solved && solver.WindowsAreWide;

            var traps = new TrapTest(level, [.. solver.Route.Select(leg => leg.Shot)], Console.Out);
            // A single & runs all three checks, so the later ones still happen after one has
            // failed.
            return traps.RandomShotsEnd(RandomShots) & traps.RewindsCanWin() & solver.WindowsAreWide;
        }
    }

    private static string Spread(IEnumerable<Window> windows)
    {
        // Each list is sorted by itself, so the two numbers of a result may stem from different
        // legs: 2° with 9% and 5° with 4% give a narrowest of 2° and 4%.
        float[] degrees = [.. windows.Select(window => window.Degrees).Order()];
        float[] percents = [.. windows.Select(window => window.Percent).Order()];
        return degrees.Length == 0 ? "none" : $"narrowest {At(0)}, median {At(degrees.Length / 2)}";

        Window At(int rank) => new(degrees[rank], percents[rank], null);
    }
}
