/*
 * Drives advertisements on a simulated game and checks when they load, show, report and pay, and
 * when a pop-up or a rating request is due. The constructor starts a small scene and records the
 * ad and escape messages; each ad test then steps the game and compares what was heard or
 * reported. Loads and closings take effect while the game is stepped, so no result can be expected
 * before a step.
 */
using static Tavrin.Jubo2.Services.AdsManager;
using static Tavrin.Jubo2.ServiceEvents;

namespace Tavrin.Jubo2.Tests;

public sealed class AdsTests : IDisposable
{
    private const int Promised = GameCommand.PlayDailyGift;

    private readonly GameDriver _game = new GameDriver().StartWith("{ EventSystem: {}, EscapeKeyDetector: {} }");
    private readonly List<Message> _heard;

    public AdsTests() => _heard = _game.Record(
        AdsInterstitialOpened, AdsInterstitialClosed, AdsRewardBasedOpened, AdsRewardBasedClosed, Promised,
        LevelEvents.EscapeButtonTapped);

    private AdsManager Ads => _game.App.Ads;
    private IEnumerable<int> Heard => _heard.Select(msg => msg.id);

    private IEnumerable<string> Reports =>
        _game.Services.Events.Select(sent => $"{sent.Values["AdPlacement"]} {sent.Values["AdLoaded"]}");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true, AdsRewardBasedOpened, AdsRewardBasedClosed)]
    [InlineData(false, AdsInterstitialOpened, AdsInterstitialClosed)]
    public void AShowIsRefusedUntilLoadedAndThenEndsInTheCallersMessage(bool video, int opened, int closed)
    {
        Assert.False(Show());
        Ads.loadFirstAds();
        _game.Step();

        // The first show takes the loaded advertisement, and a second is refused while it is up.
        // Both answers come at once, but no message is heard until the game is stepped.
        Assert.True(Show());
        Assert.False(Show());
        Assert.Empty(Heard);
        _game.Step(5);

        Assert.Equal([opened, closed, Promised], Heard);
        Assert.True(Ads.InterstitialReady && Ads.RewardBasedReady);

        bool Show() => video ? ShowVideo() : Ads.showInterstitial(new Message(Promised));
    }

    /// <summary>
    /// Both kinds of advertisement fail together, so each round adds two reports: nine rounds make
    /// 18. A retry comes about thirty seconds after a failure, hence nothing at 29 and both ready
    /// two seconds later. After the tenth failure none comes.
    /// </summary>
    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void FailedLoadsAreRetriedUntilTheTenthInARow(int failures, bool recovers)
    {
        _game.Services.HasAds = false;
        Ads.loadFirstAds();
        _game.StepUntil(() => Reports.Count() == 2 * failures, seconds: 31 * failures);

        _game.Services.HasAds = true;
        _game.StepSeconds(29);
        Assert.False(Ads.RewardBasedReady || Ads.InterstitialReady);
        _game.StepSeconds(2);

        Assert.Equal((recovers, recovers), (Ads.RewardBasedReady, Ads.InterstitialReady));
    }

    [Fact]
    public void EveryLoadedVideoIsReportedOnce()
    {
        LoadVideo();
        LoadVideo();
        ShowVideo();
        _game.Step(5);
        _game.Services.HasAds = false;
        LoadVideo();

        const string Unused = PLACEMENT_REWARD_UNDETERMINED;
        // The first load is replaced unused, the second is shown for the gift, the third follows
        // the show by itself and is replaced by the last, which fails and so reports 0.
        Assert.Equal([$"{Unused} 1", $"{PLACEMENT_REWARD_DAILY_GIFT} 1", $"{Unused} 1", $"{Unused} 0"], Reports);
    }

    [Theory]
    [InlineData("sleeps on", 3.9f, 4.1f)]
    [InlineData("button", 0, 0.1f)]
    [InlineData("back key", 0, 0.1f)]
    public void TheNapCoversTheGameAndPaysHoweverItEndsEvenInAPause(string ending, float least, float most)
    {
        _game.Services.PlayVideo = CatNapCard.show;
        var touches = _game.Engine.Create("Game").Add<TouchInputDetector>();
        LoadVideo();
        // Game time stands still from here, so the nap must not depend on it. After one second the
        // label reads 4, and about four seconds remain for a player who sleeps on.
        _game.App.Time.pause();
        ShowVideo();
        _game.StepSeconds(1);
        _game.PointerDown(new Vector2(20, 20));
        Assert.False(touches.pollInputStates().active[0]);
        _game.PointerUp();
        Assert.Equal("4", _game.Find<CatNapCard>().secondsLabel.Text);

        if (ending == "button")
            _game.Click("WakeUp");
        else if (ending == "back key")
            _game.Press(Key.Escape);

        Assert.InRange(_game.StepUntil(() => Heard.Contains(Promised)) / 60f, least, most);
        Assert.Equal([AdsRewardBasedOpened, AdsRewardBasedClosed, Promised], Heard);
        Assert.Null(_game.Engine.FindComponent<CatNapCard>());
    }

    [Fact]
    public void PopUpsWaitForThirtyWholeSecondsOfPlay()
    {
        // Whole seconds count: 29.9 seconds take 29 off the thirty and leave 1, and the next 500
        // stop at 0.
        Assert.Equal([(1, false), (0, true)], [PlayLevel(29.9), PlayLevel(500)]);

        PopUpAdsTimer.resetRemainingTime();
        PopUpAdsTimer.turnOff();
        Assert.Equal((30, true), PlayLevel(10));

        (long, bool) PlayLevel(double seconds)
        {
            PopUpAdsTimer.readRemainingTime();
            PopUpAdsTimer.setLevelStart();
            _game.Time.Advance(TimeSpan.FromSeconds(seconds));
            PopUpAdsTimer.setLevelEnd();
            PopUpAdsTimer.writeRemainingTime();
            return (Stored.getLong(RegKeys.LastPopUpAdsTimestamp)!.Value, PopUpAdsTimer.isElapsed());
        }
    }

    [Fact]
    public void TheRatingIsAskedForAfterAWinButNotOnTopOfAnAdvertisement()
    {
        Action[] events =
        [
            RateAppDialogCheck.checkNSetInitialWait, RateAppDialogCheck.setLevelCompletionFlag,
            RateAppDialogCheck.setInterstitialFlag, RateAppDialogCheck.incrementCounter,
            () => Stored.setFlag(RegKeys.AppRatedFlag),
        ];

        // Each event acts on the state left by those before it, so their order matters.
        Assert.Equal([false, true, false, true, false], events.Select(happen =>
        {
            happen();
            return RateAppDialogCheck.shouldPrompt();
        }));
    }

    private bool ShowVideo() => Ads.showRewardBased(RewardPlacementType.FreeGift, new Message(Promised));

    private void LoadVideo()
    {
        Ads.loadRewardBased();
        _game.Step();
    }
}
