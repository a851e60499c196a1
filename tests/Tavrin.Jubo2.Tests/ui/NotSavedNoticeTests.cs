/*
 * Makes the store report failed saves during and after a shot and counts the notices on screen.
 * LevelTest supplies the game, the level and the run that pulls the slingshot.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Localization;
using Tavrin.Jubo2.UI;
using Tavrin.Jubo2.Tests.Level;

namespace Tavrin.Jubo2.Tests.UI;

public sealed class NotSavedNoticeTests : LevelTest
{
    private int Notices => Game.Engine.RootObjects.Count(root => root.Active && root.Get<NotSavedNotice>() != null);

    [Fact]
    public void SavingThatFailsIsToldOnceAfterTheShotAndAgainOnlyAfterARecovery()
    {
        Open();
        Run.Pull(Miss);
        // The failure comes while the slingshot is held, and the notice must wait until the
        // simulation is over.
        Game.Store.FailureRuns = 1;
        Game.Step(10);
        Assert.Equal(0, Notices);

        Game.PointerUp();
        while (Level.state == LevelControl.State.Simulation)
        {
            Assert.Equal(0, Notices);
            Game.Step();
        }

        Game.StepUntil(() => Notices == 1, seconds: 0.2f);
        var notice = Game.Engine.FindComponent<NotSavedNotice>()!;
        int message = StringCatalog.of(Game.Engine.Content).idOf("not-saved.message")!.Value;
        Assert.Equal(Game.App.Strings[message], notice.Owner.Find("Message")!.Get<Label>()!.Text);

        // More failures while it is up, or before saving has worked again, add nothing.
        Game.Store.FailureRuns = 1;
        Game.Click(notice.Owner.Find("Ok")!);
        Game.StepSeconds(1);
        Assert.Equal(0, Notices);

        // Repeating 1 above was still the same run of failures. Now 3 is a new run and brings one
        // notice, while 4 arrives with that notice up and is not told later either, as the count
        // of 0 after Escape shows.
        Game.Store.FailureRuns = 3;
        Game.Step(2);
        Game.Store.FailureRuns = 4;
        Game.Step(2);
        Assert.Equal(1, Notices);

        // Escape closes it, as it closes every notice, and leaves the level alone.
        Game.Press(Key.Escape);
        Game.StepSeconds(1);
        Assert.Equal(0, Notices);
        Assert.False(Game.App.Time.Paused);
    }
}
