using Tavrin.Engine.Content;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Level;

/// <summary>A game to play levels in: the real ones by their stored routes, or one written in the test.</summary>
public abstract class LevelTest : IDisposable
{
    /// <summary>A real level of two boxes, with fruit on the way to both.</summary>
    protected const int TwoBoxes = 2;

    /// <summary>A hop on the spot.</summary>
    protected static readonly Shot Miss = new(90, 30);

    protected LevelTest() => Run = new LevelRun(Game);

    protected GameDriver Game { get; } = new GameDriver().WithoutInterruptions();

    protected LevelRun Run { get; }

    protected LevelControl Level => Run.Level;

    protected Shot[] Route => Solution.Read(LevelSource.of(GameDriver.Content, Level.LevelRecordIndex));

    protected Vector3 CatPosition => Level.cat.tr.Position;

    public void Dispose() => Game.Dispose();

    protected static Template Build(string yaml)
    {
        var content = GameDriver.Content;
        var file = new ContentReader(content).Read<LevelFile>(content.Parse(yaml));
        return new LevelBuilder(content, new LevelSource(TwoBoxes, "garden", "test"), file).build();
    }

    protected void Open(int record = TwoBoxes)
    {
        Game.StartLevel(record);
        Game.App.Ads.loadFirstAds();
        Run.AwaitAim();
    }

    protected void Open(string yaml) => Open(Build(yaml));

    protected void Open(Template scene)
    {
        Game.Engine.Scenes.Load(scene, ConstValues.TutorialSceneIdx + TwoBoxes);
        Game.Step(2);
        Run.AwaitAim();
    }

    protected void Play(params IEnumerable<Shot> shots)
    {
        foreach (var shot in shots)
            Run.Play(shot);
    }

    protected void Await(LevelControl.State state) => Game.StepUntil(() => Game.App.Scene is LevelControl level && level.state == state);

    protected Dictionary<string, object>[] Reported(string name) =>
        [.. Game.Services.Events.Where(sent => sent.Name == name).Select(sent => sent.Values)];
}
