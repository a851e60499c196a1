/*
 * Plays whole attempts and checks what follows from them: hearts, rewinds, continues, coins,
 * stars, saved progress and the reports sent. Tests preset saved values first, open a level, play
 * a mix of Route shots and Misses, then step until a button or a level state is ready. Results are
 * read from the store, the app and the recorded messages. A rewind or restart brings a new scene,
 * so AwaitAim comes before the cat or the level is looked at again.
 */
using Tavrin.Jubo2.Tools.Levels;
using Tavrin.Jubo2.UI;
using static Tavrin.Jubo2.LevelControl;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class LevelFlowTests : LevelTest
{
    [Fact]
    public void ANewPlayerGetsFromTheTitleThroughTheTutorialToTheMap()
    {
        Game.Start();
        Game.ClickWhenReady("Start");
        for (int record = 0; record < 2; record++)
        {
            Game.StepUntil(() => Run.CanAim);
            Assert.Equal(record, Level.LevelRecordIndex);
            /// <summary>
            /// Read at the start of both levels, so finishing the first alone must not complete the
            /// tutorial.
            /// </summary>
            Assert.False(Stored.getFlag(RegKeys.CompletedTutorial));
            Play(Solution.Read(LevelSource.of(GameDriver.Content, record)));
            Game.StepUntil(() => Game.CanClick("Next"));
            Assert.False(Game.CanClick("Buttons/Home"));
            Game.ClickWhenReady("Next");
            Assert.Equal(StarFlagsHelper.ALL_STARS, Stored.getStarFlags(record));
        }

        Assert.True(Stored.getFlag(RegKeys.CompletedTutorial));
        Run.AwaitAim();
        Assert.Equal(2, Level.LevelRecordIndex);
    }

    [Fact]
    public void AMissCostsAHeartAndRewindsToTheLastBoxWithItsFruit()
    {
        Open();
        var first = Run.Play(Route[0]);
        // Twelve less power falls short of the second box but still passes some fruit, which the
        // rewind has to give back.
        var miss = Run.Play(Route[1] with { Power = Route[1].Power - 12 });
        Assert.False(miss.IsSuccess);
        Assert.NotEmpty(miss.Fruit);

        Run.AwaitAim();
        Assert.Equal(2, Game.App.Hearts.Count);
        Assert.Equal(0, Vector2.Distance(first.Path[^1], CatPosition.XY()), 0.001);
        Assert.Equal([1], Run.Boxes);
        // Only the fruit of the first shot remains; what the miss collected is gone again.
        Assert.Equal(first.Fruit, Run.Fruit);

        Assert.Equal(Ending.Cleared, Run.Play(Route[1]).Ending);
        Await(State.EndOfLevel);
        var cleared = Assert.Single(Reported("LevelCleared"));
        // The lost round leaves no mark here: two rounds and two boxes, with all three stars.
        Assert.Equal([2, 2, 3], [cleared["RoundCount"], cleared["BoxesEntered"], cleared["StarCount"]]);
    }

    [Fact]
    public void ARewindPutsTheCatBackOnItsMovingPlatformWhereThatWas()
    {
        Open("""
            start: [1.5, 0]
            things:
              - level/platform: { at: [0, 0], blocks: 3 }
              - level/moving-platform: { at: [4, 0], blocks: 4, move: [0, -1], seconds: 6, rest: 0 }
              - level/platform: { at: [10, 0], blocks: 3 }
              - boxes/open: [6, 0]
              - boxes/open: [11.5, 0]
            """);
        // The last point of the path is where the cat came to rest on the sinking platform, and
        // the rewind must restore that height, not the platform's starting one.
        var rest = Run.Play(new Shot(55, 76)).Path[^1];
        Play(Miss);
        Run.AwaitAim();
        Assert.Equal([1], Run.Boxes);
        Assert.Equal(0, Vector2.Distance(rest, CatPosition.XY()), 0.02);

        Game.StepSeconds(2);
        // The platform sinks one block of 1.2 units in 6 seconds, so 0.4 in 2 seconds. This shows
        // that it moves on after the rewind and takes the cat along.
        Assert.Equal(rest.Y - 0.4, CatPosition.Y, 0.03);
    }

    [Fact]
    public void WithNoBoxReachedTheThirdMissEndsTheLevelAndARestartBeginsAfresh()
    {
        Open();
        Play(Miss, Miss, Miss);
        Game.ClickWhenReady("Retry");
        Run.AwaitAim();

        Assert.Empty(Reported("ContinueDialog"));
        // Each miss is reported, but with no box reached there is nothing to continue from, so no
        // continue dialog may be reported.
        Assert.Equal(3, Reported("FailedAttempt").Count(attempt => attempt["FailReason"] is "MissedBox"));
        Assert.Equal((3, 1), (Game.App.Hearts.Count, Stored.getInt(RegKeys.LevelRetryCount)));
        Assert.False(Game.App.LastKnownMove.isRecorded);
    }

    [Fact]
    public void TwoContinuesCostFifteenAndTwentyAndThenANapSkipsTheLevel()
    {
        Game.Preset(RegKeys.CoinCount, 100);
        Open();
        Play(Route[0]);
        // The first continue takes 100 - 15 = 85, the second 85 - 20 = 65. Both refill the hearts
        // and keep the box already reached.
        foreach (int coinsLeft in (int[])[85, 65])
        {
            Play(Miss, Miss, Miss);
            Game.ClickWhenReady("Pay");
            Run.AwaitAim();
            Assert.Equal((coinsLeft, 3), (CoinStore.Count, Game.App.Hearts.Count));
            Assert.Equal([1], Run.Boxes);
        }

        Play(Miss, Miss, Miss);
        Game.ClickWhenReady("Skip");
        Await(State.InTransition);
        Assert.True(Game.App.Worlds[SampleLevel.Record].completed);
        // Skipping marks the level completed after one video, but earns no stars.
        Assert.Equal((1, 0), (Game.Services.VideosShown, Stored.getStarFlags(SampleLevel.Record)));
    }

    [Fact]
    public void ANapRefillsTheHearts()
    {
        Open();
        Play(Route[0], Miss, Miss, Miss);
        Game.ClickWhenReady("Nap");
        Run.AwaitAim();

        Assert.Equal((1, 3), (Game.Services.VideosShown, Game.App.Hearts.Count));
        Assert.Equal("Ads", Assert.Single(Reported("ContinueDialog"))["ContinueMethod"]);
    }

    [Fact]
    public void AnOfferWithNothingToOfferLeavesNoCoinsOverTheEndScreen()
    {
        Game.WithLevelsCleared(5).Preset(RegKeys.LevelInProgress, SampleLevel.Record);
        // With seven rewinds already saved, the continue message carries 0 and the level goes on
        // to the end screen.
        Game.Preset(RegKeys.LevelRewindCount, 7);
        Open();
        Play(Route[0], Miss, Miss, Miss);
        // Recording starts once the last miss is over and before further frames run, so the
        // message that follows is caught.
        var offers = Game.Record(GameCommand.ShowContinueDialog);
        Game.StepUntil(() => Game.CanClick("Retry"));

        Assert.Equal(0, Assert.Single(offers).data.fv1);
        Assert.False(Game.Find<CoinDisplayCanvas>().Owner.Active);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void ARestartCountsOneRetryWithOrWithoutAPopUp(int record, bool popsUp)
    {
        Open(record: record);
        Game.Time.Advance(TimeSpan.FromSeconds(40));
        Play(Miss, Miss, Miss);
        var popUps = Game.Record(GameCommand.ShowPopUpAds);
        Game.ClickWhenReady("Retry");
        Run.AwaitAim();

        // Level 4 restarts without a pop-up and level 5 with one. Both must count exactly one
        // retry, so neither path may skip the count or add to it twice.
        Assert.Equal((popsUp, 1), (popUps.Count == 1, Stored.getInt(RegKeys.LevelRetryCount)));
    }

    [Fact]
    public void ASardineRunPaysDoubledCoinsAndNoLateCrushUndoesIt()
    {
        Game.WithLevelsCleared(5, starFlags: 0b011).Preset(RegKeys.SardineFlagged, true);
        Open();
        Play(Route);
        // The level is already won, so this crush must neither cost the reward nor start a
        // failure.
        Game.Bus.trigger(LevelEvents.CatCrushed, null);
        Game.ClickWhenReady("Frame/Home");

        Assert.Equal(2 * 20, CoinStore.Count);
        Assert.Equal(StarFlagsHelper.ALL_STARS, Stored.getStarFlags(SampleLevel.Record));
        Assert.Equal((int)PendingTitleAction.HomeAfterWin, Stored.getInt(RegKeys.PendingTitleAction));
        Assert.False(Stored.getFlag(RegKeys.SardineFlagged));
        // A sardine run counts as a replay for its reward, and no ordinary clear is reported.
        Assert.Empty(Reported("LevelCleared"));
    }

    /// <summary>
    /// The rows stop at each state after the outcome is fixed, including the short pending ones
    /// before a screen opens.
    /// </summary>
    [Theory]
    [InlineData(false, State.EndOfLevelPending)]
    [InlineData(false, State.EndOfLevel)]
    [InlineData(true, State.RewardPending)]
    [InlineData(true, State.ShowReward)]
    [InlineData(false, State.GameOver)]
    public void AFallOnceTheAttemptIsDecidedChangesNothing(bool sardines, State decided)
    {
        Game.WithLevelsCleared(5, starFlags: 0b011).Preset(RegKeys.SardineFlagged, sardines);
        Open();
        Play(decided == State.GameOver ? [Miss, Miss, Miss] : Route);
        Await(decided);
        // Taken once the state is reached, so the three misses of the GameOver row are already
        // counted and only the later fall could change them.
        var (hearts, failures) = (Game.App.Hearts.Count, Reported("FailedAttempt").Length);

        // As if the platform under the box sank away with the cat in it.
        Level.cat.rb.MovePosition(Level.cat.gameOverPlaneTr.Position - Vector3.UnitY);
        Game.StepSeconds(4);

        Assert.Equal((hearts, failures), (Game.App.Hearts.Count, Reported("FailedAttempt").Length));
        // A pending state still moves on during the four seconds: RewardPending ends in ShowReward
        // and EndOfLevelPending in EndOfLevel. GameOver stays as it is.
        var settled = decided == State.GameOver ? State.GameOver : sardines ? State.ShowReward : State.EndOfLevel;
        Assert.Equal(settled, Level.state);
    }

    [Fact]
    public void EscapeOverTheSardineSummaryFreezesNothing()
    {
        Game.WithLevelsCleared(5, starFlags: 0b011).Preset(RegKeys.SardineFlagged, true);
        Open();
        Play(Route);
        Await(State.ShowReward);

        // A pause here would stop the summary's buttons from ever coming in, under a question it hides.
        Game.Press(Key.Escape);
        Game.StepSeconds(1);

        Assert.False(Game.App.Time.Paused);
        Assert.Equal(State.ShowReward, Level.state);
    }

    /// <summary>
    /// Being crushed or falling costs one of the three hearts, while a restart gives all three.
    /// </summary>
    [Theory]
    [InlineData(LevelEvents.CatCrushed, 2)]
    [InlineData(LevelEvents.CatFallenBelowBegin, 2)]
    [InlineData(GameCommand.RestartLevel, 3)]
    public void AReleaseAfterTheAttemptIsOverLaunchesNothing(int interruption, int hearts)
    {
        Open();
        var launches = Game.Record(GameCommand.SlingCat);
        Run.Pull(Route[0]);
        // The attempt ends while the pointer is still held, so the release below belongs to a pull
        // that no longer counts.
        Game.Bus.trigger(interruption, null);
        Game.PointerUp();
        Run.AwaitAim();

        Assert.Empty(launches);
        Assert.Equal(hearts, Game.App.Hearts.Count);
    }

    [Fact]
    public void EscapeAsksBeforeLeavingAndAPauseAtTheTopOfAJumpSettlesNothing()
    {
        Open();
        Run.Pull(new Shot(90, 49));
        Game.PointerUp();
        // At the top of a straight jump the cat is almost still, which could be taken for having
        // come to rest. Pausing there holds that speed for a whole second.
        Game.StepUntil(() => Level.cat.rb.Velocity.Length() < 0.06f, seconds: 1);
        var top = CatPosition;
        Game.Press(Key.Escape);
        Game.StepSeconds(1);
        Assert.Equal(MainStates.Slung, Level.cat.state.PrimaryState);
        Assert.Equal(top.Y, CatPosition.Y, 0.01);

        // The second press closes the question and resumes the game; the third asks again, so that
        // Yes can be clicked.
        Game.Press(Key.Escape);
        Assert.False(Game.App.Time.Paused);
        Game.Press(Key.Escape);
        Game.ClickWhenReady("Yes");
        Assert.Equal((State.InTransition, false), (Level.state, Game.App.Time.Paused));
        // Leaving on purpose clears the level in progress and must also lift the pause.
        Assert.Equal(-1, Stored.getInt(RegKeys.LevelInProgress));
    }
}
