/*
 * Checks when level hints appear, that other screens hide them, and which players are owed a first
 * gift. The shot tests wait for the aim before they read a hint, because it is gone once a shot
 * has been played. Visibility is judged by the picture that is built, since a hint can be active
 * and still be covered.
 */
using Tavrin.Engine.Rendering;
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

        // Playing the first shot of the stored solution moves the level on to its second shot; a
        // miss rewinds to the same one.
        Run.Play(Solution.Read(LevelSource.of(GameDriver.Content, 1))[0]);
        Assert.Equal((false, true), HintsBeforeTheShot());
        Run.Play(Miss);
        Assert.Equal((false, false), Hints);
        Assert.Equal((false, true), HintsBeforeTheShot());
    }

    [Fact]
    public void TheHintShowsNeitherThroughThePauseBarNorBehindThePhotoNotice()
    {
        Game.StartLevel(0);
        Run.AwaitAim();
        var hint = Game.Engine.Find("Overlays/Hint")!;
        Game.ClickWhenReady("Pause");
        Game.StepSeconds(0.3f);
        Assert.True(ShowsNothing(hint));

        Game.Click("Row/Screenshot");
        Game.ClickWhenReady("Share");
        Assert.True(Game.CanClick("photo-notice/Frame/Buttons/Ok"));
        Assert.True(ShowsNothing(hint));

        Game.Click("photo-notice/Frame/Buttons/Ok");
        Game.ClickWhenReady("Resume");
        Game.StepSeconds(0.3f);
        Assert.False(ShowsNothing(hint));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFirstGiftIsOwedOnlyIfGiftsWereStillOff(bool giftsOn, bool owed)
    {
        Game.Preset(RegKeys.TurnOnGiftButton, giftsOn).StartWith("MarkFirstGiftBox: {}");

        Game.Bus.trigger(LevelEvents.LevelCleared, null);

        // Clearing the level leaves gifts turned on in both cases, so what is owed depends on the
        // flag as it was before.
        Assert.True(Stored.getFlag(RegKeys.TurnOnGiftButton));
        Assert.Equal((owed, owed), (Stored.getFlag(RegKeys.FirstGiftFlags), Game.App.LocalSave.firstGiftFlag));
    }

    /// <summary>The picture is the same without the object.</summary>
    private bool ShowsNothing(SceneObject shown)
    {
        var picture = Picture();
        // The object is switched off for the second picture and then on again, so it must be
        // active when passed in. The pictures are compared by the texture and quad count of each
        // batch, not by position.
        shown.Active = false;
        var without = Picture();
        shown.Active = true;
        return picture.SequenceEqual(without);

        (Texture?, int)[] Picture() =>
            [.. Game.Engine.Rendering.BuildPicture().Batches.Select(batch => (batch.Style.Texture, batch.QuadCount))];
    }

    private (bool Slide, bool Hop) Hints =>
        (Game.Engine.Find("Slide/Hint") != null, Game.Engine.Find("Hop/Hint") != null);

    private (bool Slide, bool Hop) HintsBeforeTheShot()
    {
        Run.AwaitAim();
        // One more step after the aim is ready gives the hint time to appear.
        Game.Step();
        return Hints;
    }
}
