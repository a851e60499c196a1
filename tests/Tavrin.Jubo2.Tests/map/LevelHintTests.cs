/*
 * Tests two small level components in tiny scenes written as YAML, with no real level: a hint
 * shown when the cat stops, and the marking of the first gift when a level is cleared. Both are
 * driven by sending the event they listen for.
 */
namespace Tavrin.Jubo2.Tests.Map;

public sealed class LevelHintTests
{
    [Fact]
    public void TheSecondHintShowsForOneShotOnceTheFirstBoxIsGone()
    {
        using var game = new GameDriver().StartWith("""
            TutorialShownWhenCatStopped: { tutorialCanvas: Hint, triggerBox: First, nextBox: Second }
            children: { Hint: { active: false }, First: {}, Second: {} }
            """);

        Assert.False(ShowsAfterAShot());
        // The first box is still there, so no hint may show. Once it is gone, one stop shows the
        // hint and the next hides it.
        game.Engine.Find("First")!.Active = false;
        Assert.True(ShowsAfterAShot());
        Assert.False(ShowsAfterAShot());

        bool ShowsAfterAShot()
        {
            game.Bus.trigger(LevelEvents.CatStopped, null);
            // Find passes over inactive objects, so null means that the hint is hidden.
            return game.Engine.Find("Hint") != null;
        }
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFirstGiftIsOwedOnlyIfGiftsWereStillOff(bool giftsOn, bool owed)
    {
        using var game = new GameDriver().Preset(RegKeys.TurnOnGiftButton, giftsOn).StartWith("MarkFirstGiftBox: {}");

        game.Bus.trigger(LevelEvents.LevelCleared, null);

        // Clearing a level turns gifts on in both cases, but a gift is owed only if they were off
        // before. The stored flag and the loaded save must agree on it.
        Assert.True(Stored.getFlag(RegKeys.TurnOnGiftButton));
        Assert.Equal((owed, owed), (Stored.getFlag(RegKeys.FirstGiftFlags), game.App.LocalSave.firstGiftFlag));
    }
}
