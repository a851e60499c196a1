/*
 * Adds pictures of play to a shot list. The play entries open the sample level and drive it
 * through LevelRun, whose Play waits until the cat can be aimed, pulls, releases and follows the
 * round to its end. The prototype entries are made from content listings, so another prototype or
 * test scene there gives another entry. Pictures of a pull are taken through the whilePulling
 * callback.
 */
using Tavrin.Jubo2.Tools.Levels;
using static Tavrin.Jubo2.Tools.Levels.SampleLevel;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>A flight, the ghost of a miss, the two endings, and the prototype controls.</summary>
public sealed class PlayShots : IShots
{
    public void AddTo(ShotList shots)
    {
        shots.Add("play/flight", studio =>
        {
            var run = Open(studio);
            // Pull does not wait by itself as Play does, so the opening of the level must be over
            // first.
            run.AwaitAim();
            run.Pull(Route[0]);
            studio.PointerUp();
            // Nine pictures a quarter of a second apart cover the first 2.25 seconds after the
            // release.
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
            // Wait = 1 stretches the gesture to about a second, and the callback runs at its end,
            // just before the release.
            run.Play(IntoTheGap with { Wait = 1 }, whilePulling: () => studio.Take("repeated"));
            run.Play(Route[0] with { Wait = 1 }, whilePulling: () => studio.Take("improved"));
        });
        shots.Add("play/cleared", studio => Finish(studio, Route));
        shots.Add("play/fallen", studio => Finish(studio, [IntoTheGap, IntoTheGap, IntoTheGap]));

        foreach (string name in GameDriver.Content.List("prototypes"))
            shots.Add($"prototypes/{name}", studio => ShowPrototype(studio, name));
        foreach (string name in GameDriver.Content.List("scenes/test"))
            shots.Add($"prototypes/test-{name}", studio => ShowTestScene(studio, name));
    }

    private static LevelRun Open(Studio studio) => new(studio.WithoutInterruptions().StartLevel(Text, Record));

    private static void Finish(Studio studio, Shot[] shots)
    {
        var run = Open(studio);
        foreach (var shot in shots)
            run.Play(shot);
        studio.StepSeconds(3);
    }

    private static void ShowPrototype(Studio studio, string name)
    {
        studio.StartLevel(File.ReadAllText(GameDriver.Content.Locate($"prototypes/{name}", ".yaml")));
        new LevelRun(studio).Play(new Shot(50, 60, 1), whilePulling: studio.AddToSheet);
        studio.StepSeconds(0.2f);
        studio.AddToSheet();
    }

    private static void ShowTestScene(Studio studio, string name)
    {
        studio.WithLevelsCleared(7, starFlags: 0b101).Engine.Scenes.Load(GameDriver.Content.LoadScene($"test/{name}"));
        studio.StepSeconds(0.5f);
    }
}
