using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>The moments of a level: a flight, the ghost of a miss, the two endings, and the prototype controls.</summary>
public sealed class PlayShots : IShots
{
    private const int Record = 2;

    private static readonly Shot IntoTheGap = new(35, 48);

    public void AddTo(ShotList shots)
    {
        var route = Solution.Read(LevelSource.of(GameDriver.Content, Record));
        shots.Add("play/flight", studio =>
        {
            var run = Open(studio);
            run.AwaitAim();
            run.Pull(route[0]);
            studio.PointerUp();
            for (int i = 0; i < 9; i++)
            {
                studio.StepSeconds(0.25f);
                studio.AddToSheet();
            }
        });
        shots.Add("play/ghost", studio =>
        {
            var run = Open(studio);
            run.Play(IntoTheGap);
            run.Play(IntoTheGap with { Wait = 1 }, whilePulling: () => studio.Take("repeated"));
            run.Play(route[0] with { Wait = 1 }, whilePulling: () => studio.Take("improved"));
        });
        shots.Add("play/cleared", studio => Finish(studio, route));
        shots.Add("play/fallen", studio => Finish(studio, [IntoTheGap, IntoTheGap, IntoTheGap]));

        foreach (string name in GameDriver.Content.List("prototypes"))
            shots.Add($"prototypes/{name}", studio => ShowPrototype(studio, name));
        foreach (string name in GameDriver.Content.List("scenes/test"))
            shots.Add($"prototypes/test-{name}", studio => Load(studio.WithLevelsCleared(14, starFlags: 5), GameDriver.Content.LoadScene($"test/{name}")));
    }

    private static LevelRun Open(Studio studio) => new(studio.WithoutInterruptions().StartLevel(Record));

    private static void Finish(Studio studio, Shot[] shots)
    {
        var run = Open(studio);
        foreach (var shot in shots)
            run.Play(shot);
        studio.StepSeconds(3);
    }

    private static void ShowPrototype(Studio studio, string name)
    {
        Load(studio, new LevelSource(Record, "garden", $"prototypes/{name}").scene(GameDriver.Content));
        new LevelRun(studio).Play(new Shot(50, 60, 1), whilePulling: studio.AddToSheet);
        studio.StepSeconds(0.2f);
        studio.AddToSheet();
    }

    private static void Load(GameDriver game, Engine.Content.Template scene)
    {
        game.Engine.Scenes.Load(scene, ConstValues.TutorialSceneIdx + Record);
        game.Step(5);
    }
}
