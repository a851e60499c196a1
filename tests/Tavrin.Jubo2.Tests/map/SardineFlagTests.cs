/*
 * Checks the sardine flags: how many slots a player has, how they recharge, how the locator walks
 * along them and what damaged stored values lead to. Slots store level records counted from 0,
 * while Flagged and Level count from 1. Recharging is played by relaunching on a later clock.
 */
namespace Tavrin.Jubo2.Tests.Map;

public sealed class SardineFlagTests : MapTest
{
    private int[] Flagged => [.. Enumerable.Range(1, 60).Where(number => Level(number).fishIcon.Owner.Active)];

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(2, 7, 1)]
    [InlineData(8, 15, 2)]
    [InlineData(16, 27, 3)]
    [InlineData(28, 39, 4)]
    [InlineData(40, 47, 5)]
    [InlineData(56, 63, 7)]
    public void SlotsGrowWithTheLevelsThatCouldCarryAFlag(int fewest, int most, int slots) =>
        Assert.Equal((slots, slots), (SardineFlagsManager._getFlagCap(fewest), SardineFlagsManager._getFlagCap(most)));

    [Fact]
    public void AfterADayEverySlotFlagsADifferentFinishedLevel()
    {
        Visit(20);
        ComeBackAfter(ConstValues.SardineFlagRechargeSeconds - 5);
        Assert.Empty(Flagged);
        Assert.False(Shows("Hud/Sardines"));

        // The two absences together make up one full recharge. With 20 levels cleared there are 3
        // slots, and all of them fill at once.
        ComeBackAfter(5);

        Assert.Equal(3, Flagged.Length);
        Assert.All(Flagged, number => Assert.InRange(number, 3, 19));
        Assert.Equal("x3", Map.sardineLevelInfo.countLabel.Text);
    }

    [Fact]
    public void TheLocatorVisitsTheFlagsFromLeftToRightAndStartingOneUsesItUp()
    {
        // Records 15, 5 and 24 are levels 16, 6 and 25. The locator goes by their place on the
        // map, not by slot, and wraps round from 25 to 6.
        foreach (var (slot, record) in new[] { 15, 5, 24 }.Index())
            Game.Preset(RegKeys.SardineFlaggedLevelTemplate, slot, record);
        Game.WithLevelsCleared(26).Preset(RegKeys.MostRecentlyPlayedLevel, 20).StartMap().WaitForMap();

        foreach (int number in new[] { 25, 6, 16, 25 })
        {
            Game.ClickWhenReady("Hud/Sardines");
            Game.StepSeconds(1);
            Assert.Equal(Screen.Width / 2f, Level(number).RectTr.Position.X, 0.5);
        }

        Game.Click("Buttons/Level25");
        Assert.Equal("Sardine hunt", WaitForBriefing());
        Answer("Briefing", "Play");
        Assert.True(Stored.getFlag(RegKeys.SardineFlagged));
        ComeBackAfter(60);
        Assert.Equal([6, 16], Flagged);
    }

    [Fact]
    public void DamagedSlotsCountAsIdle()
    {
        // With 12 levels cleared there are two slots. One holds a level out of range and the other
        // an unreadable time, and both must still fill after a full recharge.
        Game.Preset(RegKeys.SardineFlaggedLevelTemplate, 0, 400).Preset(RegKeys.RechargingTicksTemplate, 1, "yesterday")
            .Preset(RegKeys.PreviousPickedLevelIdx, -77).Preset(RegKeys.LastSardineFlagTicks, "never");
        Visit(12);
        Assert.Empty(Flagged);

        ComeBackAfter(ConstValues.SardineFlagRechargeSeconds);

        Assert.Equal(2, Flagged.Length);
    }
}
