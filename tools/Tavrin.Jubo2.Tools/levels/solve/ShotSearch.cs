/*
 * Produces batches of candidate shots, tries each batch in parallel and passes on those that meet
 * the goal. All of it is lazy: a batch is made only when the hits of the one before are used up,
 * so Best can breed from every outcome the position has so far. Hits turns each batch into an
 * array before trying it, because a second enumeration would draw other random shots. Widest
 * consumes the hits and measures them.
 */
namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>Looks for a shot that meets a goal: known shots, then slides and guesses, then ever wider.</summary>
internal sealed class ShotSearch(Position position, Goal goal, IEnumerable<Shot> known)
{
    private const int Batch = 16;
    private const int Parents = 4;
    private const int MostWindows = 5;

    private static readonly float[] SlidePowers = [.. Ballistics.Steps(35, Shot.FullPower, 8)];

    /// <summary>
    /// The fixed seed gives each new search the same sequence of draws.
    /// </summary>
    private readonly RandomStream _random = new(1);

    /// <summary>The trial that came nearest.</summary>
    public (Shot Shot, Outcome Outcome) Nearest => position.Tried.MinBy(trial => goal.MissOf(trial.Outcome));

    /// <summary>Shots that meet the goal, as they are found.</summary>
    public IEnumerable<Shot> Hits() => Batches()
        .Select(batch => batch.Select(shot => shot.Normalised).ToArray())
        .SelectMany(batch => batch.Zip(position.TryAll(batch)))
        .Where(trial => goal.IsMetBy(trial.Second))
        .Select(trial => trial.First);

    /// <summary>The first shot whose window is wide enough, or else the widest of a few.</summary>
    public (Shot Shot, Window Window)? Widest(Window needed)
    {
        var gauge = new WindowGauge(position, goal);
        List<(Shot Shot, Window Window)> measured = [];
        List<Shot> seen = [];
        // The filter reads the growing list as it goes, so a hit close to one already measured,
        // before or after centring, is not measured again.
        foreach (var hit in Hits().Where(hit => !seen.Any(other => AreAlike(hit, other))))
        {
            var shot = gauge.Centre(hit);
            seen.AddRange(hit, shot);
            measured.Add((shot, gauge.Around(shot)));
            if (measured[^1].Window.Over(needed) >= 1 || measured.Count == MostWindows)
                break;
        }

        return measured.Count > 0 ? measured.MaxBy(found => found.Window.Over(needed)) : null;
    }

    /// <summary>
    /// Each limit is exclusive: at equal power and wait, 45° and 48° are alike, but 45° and 49° are
    /// not.
    /// </summary>
    private static bool AreAlike(Shot a, Shot b) =>
        MathF.Abs(a.Angle - b.Angle) < 4 && MathF.Abs(a.Power - b.Power) < 4 && MathF.Abs(a.Wait - b.Wait) < 0.3f;

    private IEnumerable<IEnumerable<Shot>> Batches()
    {
        // Each known shot is a batch of its own, so one that still works costs a single trial.
        foreach (var shot in known)
            yield return [shot];
        if (known.Any())
            yield return Near([.. known], spread: 3);

        int rounds = position.Survey.IsTimed ? 3 : 1;
        var guesses = Ballistics.Guess(position.Survey, goal).Chunk(Batch / 2).Take(2 * rounds);
        var slides = Enumerable.Range(0, rounds)
            .Select(round => SlidePowers.Select(power => new Shot(0, power, AnyWait(round))))
            .ToArray();
        // Without timing there is only one round of slides, and the last part is empty.
        foreach (var batch in slides[..1].Concat(guesses).Concat(slides[1..]))
            yield return batch;

        for (int sweep = 0; sweep < 3 * rounds; sweep++)
        {
            foreach (float spread in (float[])[6, 3, 1.5f])
                yield return Near(Best(), spread);
            // On a timed level the waits reach up to 3 s in the first sweep, 5.5 s in the second
            // and 8 s from then on.
            yield return Enumerable.Range(0, 3 * Batch).Select(_ => Shot.Any(_random) with { Wait = AnyWait(sweep) });
        }
    }

    private Shot[] Best() =>
        [.. position.Tried.OrderBy(trial => goal.MissOf(trial.Outcome)).Take(Parents).Select(trial => trial.Shot)];

    /// <summary>
    /// Deals the batch out evenly, so four parents get four shots each. There must be at least one
    /// parent. A spread of 6 varies the wait by half a second either way, and values out of range
    /// are clamped when Hits normalises them.
    /// </summary>
    private IEnumerable<Shot> Near(Shot[] parents, float spread) => Enumerable.Range(0, Batch)
        .Select(i => parents[i % parents.Length])
        .Select(parent => new Shot(
            parent.Angle + _random.Range(-spread, spread),
            parent.Power + _random.Range(-spread, spread),
            parent.Wait + (position.Survey.IsTimed ? _random.Range(-spread, spread) / 12 : 0)));

    /// <summary>Later rounds wait longer.</summary>
    private float AnyWait(int round) =>
        position.Survey.IsTimed ? _random.Range(1, MathF.Min(3 + 2.5f * round, Survey.LongestWait)) : Shot.UsualWait;
}
