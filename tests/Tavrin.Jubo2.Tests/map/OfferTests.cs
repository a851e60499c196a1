/*
 * Checks when the map offers the free gift and the bonus mode: how much progress they need and how
 * long they stay away after use. The long waits are played by relaunching on an advanced clock
 * through ComeBackAfter. What is left of a wait therefore has to come from storage, not from the
 * scene.
 */
namespace Tavrin.Jubo2.Tests.Map;

public sealed class OfferTests : MapTest
{
    /// <summary>
    /// With ads, the gift is there from 4 cleared levels and the bonus at 12. The row for 11 has no
    /// ads, which is enough to keep the gift away.
    /// </summary>
    [Theory]
    [InlineData(3, true, false, false)]
    [InlineData(4, true, true, false)]
    [InlineData(11, false, false, false)]
    [InlineData(12, true, true, true)]
    public void TheButtonsAppearWithProgress(int cleared, bool hasAds, bool gift, bool bonus)
    {
        Game.Services.HasAds = hasAds;

        Visit(cleared);

        Assert.Equal((gift, bonus), (Shows("Hud/Gift"), Shows("Hud/Bonus")));
    }

    [Fact]
    public void AGiftSpinsAfterANapAndComesBackOnAVisitThreeMinutesLater()
    {
        Visit(5);
        Game.ClickWhenReady("Hud/Gift");
        Answer("FreeGift", "No");
        Assert.True(Scrolls());

        Game.ClickWhenReady("Hud/Gift");
        Answer("FreeGift", "Yes");
        Game.StepUntil(() => Shows("SlotMachine"));
        var takenAt = Game.Time.GetUtcNow();
        Answer("Prize", "Ok");
        Game.StepSeconds(1);
        Assert.Equal(1, Game.Services.VideosShown);
        Assert.True(Scrolls() && !Shows("Hud/Gift"));

        // The difference is negative, so adding 179 puts the clock 179 seconds past takenAt. Two
        // more seconds cross the three minutes, yet the gift returns only on the next visit.
        ComeBackAfter((takenAt - Game.Time.GetUtcNow()).TotalSeconds + 179);
        Game.StepSeconds(2);
        Assert.False(Shows("Hud/Gift"));
        ComeBackAfter(0);
        Assert.True(Shows("Hud/Gift"));
    }

    [Fact]
    public void TheBonusModeOpensOnceInThreeHours()
    {
        Visit(12);
        Game.ClickWhenReady("Hud/Bonus");
        Game.StepUntil(() => Game.Engine.Scenes.Active?.Index == ConstValues.BonusModeSceneIdx);

        ComeBackAfter(ConstValues.BonusModeCooldown - 10);
        var runs = Game.Record(LevelEvents.BonusModeTriggered);
        Game.ClickWhenReady("Hud/Bonus");
        Assert.Empty(runs);
        Game.StepSeconds(10);
        Game.Click("Hud/Bonus");
        Assert.Single(runs);
    }

    /// <summary>
    /// Text that is no number and a time long past both mean no wait, while a time too far ahead is
    /// capped at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("soon", 0)]
    [InlineData("1", 0)]
    [InlineData("3155378975999999999", int.MaxValue)]
    public void AStrangeStoredTimeGivesASaneWait(string ticks, int secondsLeft)
    {
        Game.Preset(RegKeys.LastBonusModeTime, ticks);
        Visit(12);

        Assert.Equal(secondsLeft, Game.Bus.query(GeneralQueries.GetBonusModeTimeRemaining).iv);
    }
}
