/*
 * Drives the map scene for the tests that derive from it, through one GameDriver that is disposed
 * with the test. Visit or ArriveAfterWinning sets up the progress and opens the map; the other
 * helpers act on whatever scene is then open. They wait by stepping the game until a condition
 * holds.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.Map;

/// <summary>A player on the world map, who has seen the tutorials.</summary>
public abstract class MapTest : IDisposable
{
    protected const int OneStar = 0b001;

    protected GameDriver Game { get; } = new GameDriver().WithoutInterruptions();

    protected LevelSelectionScene Map => Game.Map;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Visit(int levelsCleared) => Game.WithLevelsCleared(levelsCleared).StartMap().WaitForMap();

    /// <summary>Comes from the end screen of a level, counted from 1, whose successor is still locked.</summary>
    protected void ArriveAfterWinning(
        int level, PendingTitleAction action, int starFlags = StarFlagsHelper.ALL_STARS) => Game
        .WithLevelsCleared(level, starFlags)
        .Preset(RegKeys.LevelUnlockedTemplate, level, false)
        .Preset(RegKeys.LastUnlockedLevel, level - 1)
        .StartMap(action);

    /// <summary>
    /// The clock moves between the relaunch and the start of the map, so the map sees the time as
    /// having passed while the game was closed.
    /// </summary>
    protected void ComeBackAfter(double seconds)
    {
        Game.Relaunch();
        Game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Game.StartMap().WaitForMap();
    }

    protected LevelButton Level(int number) => Map.mapViewButtons.getLevelButton(number - 1);

    protected bool Shows(string path) => Game.Engine.Find(path) != null;

    protected string WaitForBriefing()
    {
        Game.StepUntil(() => Map.briefingDlg.Owner.Active);
        return Map.briefingDlg.levelLabel.Text;
    }

    /// <summary>
    /// A dialog can be found before its entrance has ended, so the click waits a further
    /// PopIn.Duration plus 0.1 seconds.
    /// </summary>
    protected void Answer(string dialog, string button)
    {
        Game.StepUntil(() => Shows($"Dialogs/{dialog}"));
        Game.StepSeconds(PopIn.Duration + 0.1f);
        Game.Click(Game.Engine.Find($"Dialogs/{dialog}")!.Find(button)!);
    }

    /// <summary>Whether a drag across the sky moves the strip.</summary>
    protected bool Scrolls()
    {
        // A drag of 100 to the left must add more than 50 to the offset, and a successful check
        // leaves the strip moved.
        Game.Step(2);
        float before = Game.MapOffset;
        Game.Drag(new Vector2(700, 600), new Vector2(600, 600));
        return Game.MapOffset > before + 50;
    }
}
