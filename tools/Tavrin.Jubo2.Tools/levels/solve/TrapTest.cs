/*
 * Tests a finished route from each position that a player following it would shoot from.
 * RandomShotsEnd fires random shots there and looks for rounds that get stuck, while RewindsCanWin
 * spends a miss and then searches for shots, box by box, until the level is cleared. Both use the
 * same Position objects, so outcomes are shared between them.
 */
namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>Makes sure that no shot keeps the player waiting, and that no rewind leaves a level unwinnable.</summary>
public sealed class TrapTest(LevelSource level, Shot[] route, TextWriter report)
{
    private const float QuickRound = 4;

    /// <summary>Shots of which one should miss everything, to bring on a rewind.</summary>
    private static readonly Shot[] Misses = [new(90, 30), new(0, 30), new(45, 100), new(80, 100), new(20, 100)];

    /// <summary>
    /// A route of three shots gives the positions after 0, 1 and 2 shots; the one after the last
    /// shot is left out.
    /// </summary>
    private readonly Position[] _restingPlaces =
        [.. Enumerable.Range(0, route.Length).Select(count => new Position(level, route[..count]))];

    public bool RandomShotsEnd(int count)
    {
        var random = new RandomStream(level.Record);
        // The shots are drawn into an array first, so that the random stream is read in order by
        // one thread and only the trials run in parallel.
        var trials = Enumerable.Range(0, count)
            .Select(i => (From: _restingPlaces[i % route.Length], Shot: Shot.Any(random)))
            .ToArray().AsParallel().AsOrdered()
            .Select(trial => (trial.From, trial.Shot, Outcome: trial.From.Try(trial.Shot)))
            .ToArray();

        var stuck = trials.Where(trial => trial.Outcome.Ending == Ending.Stuck).ToArray();
        foreach (var (from, shot, outcome) in stuck.Take(3))
            report.WriteLine($"  TRAP: after {from.Played.Length} shots, {shot} -> {outcome}");

        int quick = trials.Count(trial => trial.Outcome.Seconds <= QuickRound);
        // Speed is only reported; stuck rounds alone decide the result. The count must be at least
        // 1, as it is a divisor here.
        report.WriteLine($"  {count} random shots: {100 * quick / count}% "
            + $"end within {QuickRound} s, the slowest in {trials.Max(trial => trial.Outcome.Seconds):0.0} s");
        return stuck.Length == 0;
    }

    public bool RewindsCanWin() => _restingPlaces.All(CanWinAfterRewind);

    private bool CanWinAfterRewind(Position place)
    {
        // If none of these ends as a miss or a fall, the first one is played anyway.
        var miss = Misses.FirstOrDefault(shot => place.Try(shot).Ending is Ending.Missed or Ending.Fell, Misses[0]);
        for (var position = place.After(miss); ;)
        {
            var goal = new Goal(position.Survey.NextBox, [], []);
            // The miss is not part of the route, hence the 1 taken off. After two route shots and
            // a miss, three are played, and index 2 is the route's third shot.
            var search = new ShotSearch(position, goal, route.Skip(position.Played.Length - 1).Take(1));
            // One hit is enough, so no window is measured and the search stops there.
            if (search.Hits().Take(1).ToArray() is not [var shot])
            {
                report.WriteLine($"  TRAP: after shot {place.Played.Length} and a rewind, no shot reaches {goal}");
                return false;
            }

            if (position.Try(shot).Ending == Ending.Cleared)
                return true;
            position = position.After(shot);
        }
    }
}
