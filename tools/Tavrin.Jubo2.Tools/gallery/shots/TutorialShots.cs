/*
 * Adds pictures of tutorials and stories to a shot list. TakeSteps walks through a map tutorial by
 * following its pointer a fixed number of times, and TakePages turns story pages for as long as
 * the button can be clicked. The level hints are reached by waiting, or by playing one stored
 * shot.
 */
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>Every step of the map's tutorials, the hints of the first levels, and every page of the stories.</summary>
internal sealed class TutorialShots : IShots
{
    /// <summary>
    /// Steps must match the tutorial: if one gains a step, its last step goes unpictured until the
    /// count here is raised.
    /// </summary>
    private static readonly (string Name, string ShownKey, int Steps)[] Tutorials =
    [
        ("gift", RegKeys.GiftTutorialShown, 7), ("trophy", RegKeys.TrophyPieceTutorialShown, 2),
        ("bonus", RegKeys.BonusModeTutorialShown, 1), ("skin", RegKeys.CatSkinTutorialShown, 3),
        ("sardine", RegKeys.SardineModeTutorialShown, 2),
    ];

    public void AddTo(ShotList shots)
    {
        foreach (var (name, shownKey, steps) in Tutorials)
            shots.Add($"tutorials/{name}", studio => TakeSteps(studio, shownKey, steps));

        shots.Add("tutorials/first-shot", studio => studio.WithoutInterruptions().StartLevel(0).StepSeconds(2.1f));
        shots.Add("tutorials/two-boxes", studio =>
        {
            studio.WithoutInterruptions().StartLevel(1).StepSeconds(2.1f);
            studio.Take("slide");
            // The second hint is pictured after the first shot of the stored solution, so level 1
            // must have at least one shot stored.
            new LevelRun(studio).Play(Solution.Read(LevelSource.of(GameDriver.Content, 1))[0]);
            studio.StepSeconds(2.1f);
            studio.Take("hop");
        });
        shots.Add("story/opening", studio => TakePages(studio, 0));
        shots.Add("story/birds", studio => TakePages(studio, 11));
    }

    private static void TakeSteps(Studio studio, string shownKey, int steps)
    {
        studio.StartTutorial(shownKey);
        for (int step = 1; step <= steps; step++)
        {
            studio.WaitForPointer();
            studio.StepSeconds(1.55f);
            studio.Take($"{step}");
            studio.FollowPointer();
        }
    }

    private static void TakePages(Studio studio, int record)
    {
        studio.StartLevel(record).StepSeconds(1);
        // The button is checked before each page, so a page without it ends the loop and gets no
        // Take.
        for (int page = 1; studio.CanClick("Margin/Turn"); page++)
        {
            studio.Take($"{page}");
            studio.Click("Margin/Turn");
        }
    }
}
