using System.Collections.Concurrent;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>
/// A level after some shots. Each further shot is tried in a new game that plays those again first, so whatever works
/// here works in the same way in a replay.
/// </summary>
public sealed class Position(LevelSource level, params Shot[] played)
{
    private readonly ConcurrentDictionary<Shot, Outcome> _outcomes = new();

    public Shot[] Played => played;

    public IEnumerable<(Shot Shot, Outcome Outcome)> Tried => _outcomes
        .Select(pair => (pair.Key, pair.Value))
        .OrderBy(trial => (trial.Key.Wait, trial.Key.Angle, trial.Key.Power));

    public Survey Survey => field ??= Visit(Survey.Take);

    public Position After(Shot shot) => new(level, [.. played, shot]);

    public Outcome Try(Shot shot) => _outcomes.GetOrAdd(shot.Normalised, exact => Visit(run => run.Play(exact)));

    public Outcome[] TryAll(IEnumerable<Shot> shots) => [.. shots.ToArray().AsParallel().AsOrdered().Select(Try)];

    private T Visit<T>(Func<LevelRun, T> look)
    {
        using var game = LevelGame.Open(level);
        var run = new LevelRun(game);
        foreach (var shot in played)
            run.Play(shot);
        run.AwaitAim();
        return look(run);
    }
}
