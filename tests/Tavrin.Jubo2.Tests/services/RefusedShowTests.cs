/*
 * Checks that the map and the level carry on when an advertisement vanishes between its offer and
 * its show. Both tests install a WithdrawingNetwork before the game starts, let it load normally,
 * and set Withdrawn just before the player's decisive click. The network then claims to have
 * nothing loaded, and its Shown count proves that nothing was played.
 */
using Tavrin.Jubo2.Desktop.Services;
using Tavrin.Jubo2.Tests.Level;
using Tavrin.Jubo2.Tests.Map;

namespace Tavrin.Jubo2.Tests.Services;

/// <summary>A video that was there when it was offered may be gone by the time that it is asked for.</summary>
public sealed class RefusedGiftTests : MapTest
{
    private readonly WithdrawingNetwork _network = new();

    public RefusedGiftTests() => Game.Services.Overrides.Add(_network);

    [Fact]
    public void AGiftWhoseVideoIsGoneTurnsTheMapBackOnWithNoGiftAndNoCooldown()
    {
        Visit(5);
        Game.ClickWhenReady("Hud/Gift");
        _network.Withdrawn = true;
        Answer("FreeGift", "Yes");
        Game.StepSeconds(1);

        Assert.Equal(0, _network.Shown);
        Assert.False(Shows("SlotMachine"));
        Assert.True(Scrolls());
        _network.Withdrawn = false;
        // Returning with no time passed would still find the gift hidden if the refused video had
        // started a cooldown.
        ComeBackAfter(0);
        Assert.True(Shows("Hud/Gift"));
    }
}

public sealed class RefusedPopUpTests : LevelTest
{
    private readonly WithdrawingNetwork _network = new();

    public RefusedPopUpTests() => Game.Services.Overrides.Add(_network);

    [Fact]
    public void ARestartWhosePopUpIsGoneRestartsAtOnce()
    {
        Open(record: 5);
        // Forty seconds of play exceed the thirty that a pop-up waits for, so the restart does ask
        // for one.
        Game.Time.Advance(TimeSpan.FromSeconds(40));
        Play(Miss, Miss, Miss);
        var popUps = Game.Record(GameCommand.ShowPopUpAds);
        _network.Withdrawn = true;
        Game.ClickWhenReady("Retry");
        Run.AwaitAim();

        Assert.Single(popUps);
        // The pop-up was requested once but not shown, and the restart still counted as one retry.
        Assert.Equal((0, 1), (_network.Shown, Stored.getInt(RegKeys.LevelRetryCount)));
    }
}

/// <summary>Stocks advertisements that can be taken back after they have loaded.</summary>
internal sealed class WithdrawingNetwork : IAdNetwork
{
    private readonly LocalAdNetwork _stock;

    public WithdrawingNetwork()
    {
        // A show is counted and ends at once, so a test need not wait for it.
        _stock = new LocalAdNetwork(whenDone => { Shown++; whenDone(); }, () => true);
        RewardedVideo = new Withdrawable(_stock.RewardedVideo, this);
    }

    public bool Withdrawn { get; set; }

    public int Shown { get; private set; }

    public IAdvertisement RewardedVideo { get; }

    public IAdvertisement createInterstitial() => new Withdrawable(_stock.createInterstitial(), this);

    private sealed class Withdrawable(IAdvertisement stock, WithdrawingNetwork network) : IAdvertisement
    {
        public event Action? Loaded { add => stock.Loaded += value; remove => stock.Loaded -= value; }
        public event Action? FailedToLoad { add => stock.FailedToLoad += value; remove => stock.FailedToLoad -= value; }
        public event Action? Opening { add => stock.Opening += value; remove => stock.Opening -= value; }
        public event Action? Closed { add => stock.Closed += value; remove => stock.Closed -= value; }

        /// <summary>
        /// Withdrawing raises no event: the load was already announced, and the change is noticed
        /// just by asking again before the show.
        /// </summary>
        public bool IsLoaded => stock.IsLoaded && !network.Withdrawn;

        public void load(AdRequest request) => stock.load(request);

        public void show() => stock.show();

        public void destroy() => stock.destroy();
    }
}
