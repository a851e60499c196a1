/*
 * Checks the coin balance in CoinStore, the counters that show it and the effect that carries a
 * prize. Each test starts with 30 coins in a small scene, where one counter shows the total and
 * another only the gains. CoinStore changes at once while the counters catch up over several
 * frames, so the game is stepped before a label is read.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests;

public sealed class CoinTests : IDisposable
{
    private const string Scene = """
        Canvas: {}
        children:
          Total: { use: rewards/coin-display }
          Gained: { use: rewards/coin-display, CoinDisplay: { showTotalAmount: false } }
          Flight: { use: rewards/collect-effect }
        """;

    private readonly GameDriver _game = new GameDriver().Preset(RegKeys.CoinCount, 30).StartWith(Scene);

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Adding 0 announces nothing, yet consuming 0 announces 0. A sum past int.MaxValue is capped,
    /// though the full amount is announced. Consuming 50 of 30 takes and announces 30, whereas
    /// tryConsume changes nothing when the coins fall short.
    /// </summary>
    [Theory]
    [InlineData("add", 0, 30, null)]
    [InlineData("add", 5, 35, 5)]
    [InlineData("add", int.MaxValue, int.MaxValue, int.MaxValue)]
    [InlineData("consume", 0, 30, 0)]
    [InlineData("consume", 50, 0, 30)]
    [InlineData("tryConsume", 30, 0, 30)]
    [InlineData("tryConsume", 31, 30, null)]
    public void A_change_is_stored_before_it_is_announced(string operation, int amount, int balance, int? announced)
    {
        int? heard = null;
        CoinStore.OnChanged += (newAmount, change) =>
        {
            Assert.Equal((balance, balance), (newAmount, Stored.getInt(RegKeys.CoinCount)));
            heard = change;
        };

        _ = operation switch
        {
            "add" => CoinStore.add(amount),
            "consume" => CoinStore.consume(amount),
            _ => Convert.ToInt32(CoinStore.tryConsume(amount)),
        };

        Assert.Equal((balance, balance, announced), (CoinStore.Count, _game.App.LocalSave.coinCount, heard));
        _game.Relaunch();
        _game.StartWith(Scene);
        Assert.Equal(balance, CoinStore.Count);
    }

    /// <summary>
    /// 1000 coins in 4 seconds is 250 a second. At that rate 10 would take 0.04 seconds and 5000
    /// would take 20, so the limits of 0.2 and 5 show here.
    /// </summary>
    [Theory]
    [InlineData(10, 0.2f)]
    [InlineData(1000, 4)]
    [InlineData(5000, 5)]
    public void The_counter_takes_longer_over_a_larger_change_within_limits(int change, float seconds)
    {
        CoinStore.add(change);
        int frames = _game.StepUntil(() => Shown("Total") == 30 + change);
        Assert.Equal(seconds * 60, frames, tolerance: 1.5);
    }

    [Fact]
    public void A_counter_of_gains_adds_them_up_until_it_is_told_to_show_the_total()
    {
        CoinStore.add(3);
        _game.Step(4);
        CoinStore.add(4);
        _game.StepSeconds(1);
        Assert.Equal((7, 37), (Shown("Gained"), Shown("Total")));

        CoinStore.add(500);
        _game.Step(10);
        // The count of gains is still running here. Ten frames later the label must read the whole
        // balance, 30 + 7 + 500.
        Counter("Gained").forceShowTotal();
        _game.Step(10);
        Assert.Equal(537, Shown("Gained"));
    }

    [Fact]
    public void A_prize_flies_along_its_curve_and_a_restarted_flight_ends_once()
    {
        var flight = _game.Find<CollectRewardEffect>();
        int landings = 0;
        flight.OnCompleted += () => landings++;
        flight.play(Vector3.One, Vector3.Zero);
        _game.Step(5);

        // This replaces the flight begun five frames ago, which must not land any more, so one
        // landing is counted in the end.
        flight.play(Vector3.Zero, new Vector3(100, 200, 0));
        _game.Step(15);
        // After 15 frames the prize has covered 65% of the way in x but 35% in y, so its path is
        // no straight line.
        Assert.Equal(0, Vector3.Distance(new Vector3(65, 70, 0), flight.fxTr.Position), tolerance: 0.1);
        _game.StepSeconds(1);
        Assert.Equal((1, false), (landings, flight.Owner.Active));
    }

    private CoinDisplay Counter(string name) => _game.Engine.Find(name)!.Require<CoinDisplay>();

    private int Shown(string name) => int.Parse(Counter(name).countLabel.Text);
}
