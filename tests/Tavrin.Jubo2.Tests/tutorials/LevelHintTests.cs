using Tavrin.Jubo2.Tests.Level;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Tutorials;

public sealed class LevelHintTests : LevelTest
{
    [Fact]
    public void EachShotOfTheSecondLevelHasItsOwnHintAlsoAfterARewind()
    {
        Game.StartLevel(1);
        Assert.Equal((true, false), HintsBeforeTheShot());
        Run.Play(Miss);
        Assert.Equal((false, false), Hints);
        Assert.Equal((true, false), HintsBeforeTheShot());

        Run.Play(Solution.Read(LevelSource.of(GameDriver.Content, 1))[0]);
        Assert.Equal((false, true), HintsBeforeTheShot());
        Run.Play(Miss);
        Assert.Equal((false, false), Hints);
        Assert.Equal((false, true), HintsBeforeTheShot());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFirstGiftIsOwedOnlyIfGiftsWereStillOff(bool giftsOn, bool owed)
    {
        Game.Preset(RegKeys.TurnOnGiftButton, giftsOn).StartWith("MarkFirstGiftBox: {}");

        Game.Bus.trigger(LevelEvents.LevelCleared, null);

        Assert.True(Stored.getFlag(RegKeys.TurnOnGiftButton));
        Assert.Equal((owed, owed), (Stored.getFlag(RegKeys.FirstGiftFlags), Game.App.LocalSave.firstGiftFlag));
    }

    private (bool Slide, bool Hop) Hints =>
        (Game.Engine.Find("Slide/Hint") != null, Game.Engine.Find("Hop/Hint") != null);

    private (bool Slide, bool Hop) HintsBeforeTheShot()
    {
        Run.AwaitAim();
        Game.Step();
        return Hints;
    }
}
