/*
 * Plays the story shown before levels 0 and 11 and checks that it holds the level back until its
 * last page is turned or Skip is clicked. xUnit creates a new instance for each case, so each gets
 * its own GameDriver, which Dispose then ends.
 */
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Tutorials;

public sealed class StoryBoardTests : IDisposable
{
    private static readonly Vector2 OnThePicture = new(640, 360);

    private readonly GameDriver _game = new();

    private StoryBoardControl Story => _game.Find<StoryBoardControl>();

    /// <summary>
    /// IndexOf gives -1 when the texture on show is not one of the pages, so a match also proves
    /// that a page is up.
    /// </summary>
    private int Page => Array.IndexOf(Story.pages, Story.storyImg.ShownTexture);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(11)]
    public void AStoryHoldsItsLevelAndEachClickTurnsOnePage(int record)
    {
        _game.StartLevel(record).StepSeconds(2);
        var heard = _game.Record(GameCommand.SlingCat, GameCommand.ResumeBirdSounds, LevelEvents.StoryBoardEnd);
        Assert.False(_game.CanClick("Pause"));

        _game.Click("Margin/Turn");
        Assert.Equal(1, Page);
        // Each press slides from (640, 360) to (520, 240) before its release, and the loop relies
        // on that turning a page too.
        while (Story.Owner.Active)
            _game.Drag(OnThePicture, OnThePicture - new Vector2(120));

        Assert.Equal(Story.pages.Length - 1, Page);
        // SlingCat is recorded as well, so its absence here proves that no drag reached the
        // slingshot behind the story.
        Assert.Equal([GameCommand.ResumeBirdSounds, LevelEvents.StoryBoardEnd], heard.Select(message => message.id));
        new LevelRun(_game).AwaitAim();
        Assert.True(_game.CanClick("Pause"));
    }

    [Fact]
    public void SkipBringsOutTheHintAndTheStoryNeverComesBack()
    {
        _game.StartLevel(0).StepSeconds(1);
        Assert.Null(_game.Engine.Find("Overlays/Hint"));
        _game.Click("Margin/Skip");
        Assert.NotNull(_game.Engine.Find("Overlays/Hint"));

        _game.Relaunch();
        var begun = _game.StartLevel(0).Record(LevelEvents.StoryBoardBegin);
        new LevelRun(_game).Play(new Shot(90, 30));

        Assert.Empty(begun);
        Assert.Null(_game.Engine.Find("Overlays/Hint"));
    }

    [Fact]
    public void TheBackKeysQuestionLiesOverTheStoryAndItsAnswerTurnsNoPage()
    {
        _game.StartLevel(11).StepSeconds(1);

        _game.Press(Key.Escape);
        _game.ClickWhenReady("No");

        Assert.Equal((0, false), (Page, _game.App.Time.Paused));
        _game.Click("Margin/Skip");
        new LevelRun(_game).AwaitAim();
    }
}
