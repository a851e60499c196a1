/*
 * Gives level tests one driver and one LevelRun that plays shots through it. A test calls Open
 * first, which starts the level and waits until the cat can be aimed, and then plays shots or
 * waits for a state. Level and CatPosition read through the run, so they are of use only after
 * that.
 */
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Level;

/// <summary>A game to play levels in: the sample level, or one written in the test.</summary>
public abstract class LevelTest : IDisposable
{
    /// <summary>A hop on the spot.</summary>
    protected static readonly Shot Miss = new(90, 30);

    /// <summary>
    /// Property initialisers run before this body, so Game already exists here.
    /// </summary>
    protected LevelTest() => Run = new LevelRun(Game);

    protected GameDriver Game { get; } = new GameDriver().WithoutInterruptions();

    protected LevelRun Run { get; }

    protected LevelControl Level => Run.Level;

    protected static Shot[] Route => SampleLevel.Route;

    protected Vector3 CatPosition => Level.cat.tr.Position;

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Fills one more thing into a flat level in YAML; the doubled braces come out as single ones.
    /// </summary>
    protected static string Lawn(string thing) =>
        $"{{ start: [1, 0], things: [level/platform: {{ at: [0, 0], blocks: 14 }}, {thing}] }}";

    protected void Open(string yaml = SampleLevel.Text, int record = SampleLevel.Record)
    {
        Game.StartLevel(yaml, record).App.Ads.loadFirstAds();
        Run.AwaitAim();
    }

    protected void Play(params IEnumerable<Shot> shots)
    {
        foreach (var shot in shots)
            Run.Play(shot);
    }

    /// <summary>
    /// The type test lets the wait pass over frames in which another scene is active.
    /// </summary>
    protected void Await(LevelControl.State state) =>
        Game.StepUntil(() => Game.App.Scene is LevelControl level && level.state == state);

    protected Dictionary<string, object>[] Reported(string name) =>
        [.. Game.Services.Events.Where(sent => sent.Name == name).Select(sent => sent.Values)];
}
