/*
 * Checks prize drawing by counting outcomes over many draws, and the effects of granting a prize
 * by calling onRewarded directly. AssertShare turns a condition on one draw into a measured share,
 * and Spin fills a fresh slot array from a pool. Accessory and shard grants change the state of
 * the running game, so the steps within a test build on each other and their order matters.
 */
namespace Tavrin.Jubo2.Tests;

public sealed class LotteryTests : IDisposable
{
    private const int Draws = 4000;

    private readonly GameDriver _game = new GameDriver().StartWith();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// A lone prize is drawn even at weight 0, while two prizes that both weigh 0 are never drawn.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1f, 1, 2 }, new[] { 0.25, 0.25, 0.5 })]
    [InlineData(new[] { 0f, 3, 0 }, new[] { 0.0, 1, 0 })]
    [InlineData(new[] { 0f }, new[] { 1.0 })]
    [InlineData(new[] { 0f, 0 }, new[] { 0.0, 0 })]
    public void A_chest_draws_by_weight(float[] weights, double[] shares)
    {
        var lottery = new Lottery { prizeList = [.. weights.Select(w => new CoinLotteryItem { probWeight = w })] };
        lottery.updateProbabilities();

        foreach (var (prize, share) in lottery.prizeList.Zip(shares))
            AssertShare(share, () => lottery.pickPrize() == prize);
    }

    [Fact]
    public void No_draw_can_fall_off_the_end_of_the_odds()
    {
        // Adding 0.1f repeatedly gathers rounding error, so the last cumulative value must be
        // exactly 1 for each count, or a high roll could match no entry.
        for (int count = 2; count < 100; count++)
            Assert.Equal(1, Odds.cumulative(new int[count], _ => 0.1f)[^1]);
    }

    [Fact]
    public void A_spin_favours_cheap_accessories_and_never_offers_one_that_is_owned()
    {
        var coins = new CoinLotteryItem();
        AccessoryLotteryItem cheap = new() { accessoryIdx = 1 }, dear = new() { accessoryIdx = 2, baitValue = 3 };
        var pool = new SlotLottery
        {
            accessoryTypeProb = 0.8f,
            sardinePrizeList = [coins],
            accessoryPrizeList = [cheap, dear],
            fillerPrizeList = [.. Enumerable.Range(0, 14).Select(_ => new CoinLotteryItem())],
        };

        // 0.8 of spins offer an accessory, and the cheap one takes three quarters of those: 0.6 in
        // all.
        AssertShare(0.8 * 0.75, () => Spin(pool)[SlotLottery.PRIZE_SLOT] == cheap);
        // Intersect drops duplicates, so 14 means that each filler appears in the spin.
        AssertShare(1, () => Spin(pool).Intersect(pool.fillerPrizeList).Count() == 14);

        cheap.onRewarded();
        AssertShare(0.8, () => Spin(pool)[SlotLottery.PRIZE_SLOT] == dear);
        // Coins are the prize in 0.2 of spins, and the dear one is the bait in a quarter of those:
        // 0.05.
        AssertShare(0.2 * 0.25, () => Spin(pool)[SlotLottery.BAIT_SLOT] == dear);

        dear.onRewarded();
        AssertShare(1, () => Spin(pool) is [_, var bait, var prize, ..] && bait == coins && prize == coins);
    }

    [Fact]
    public void A_shard_prize_wins_the_shards_in_order_and_bears_the_name_of_each()
    {
        var prize = GameDriver.Content.Load<Lottery>("shard-snowfield").pickPrize()!;
        var heard = _game.Record(LevelEvents.BackgroundShardUnlocked);

        // The fourth grant finds no shard left: it bears the general name and sends no message,
        // hence three messages for four grants.
        foreach (string name in (string[])["Snow Cat", "Igloo", "Fir Tree", _game.App.Strings[0]])
        {
            prize.onRewarded();
            Assert.Equal(name, prize.ItemName);
        }

        Assert.Equal([2, 2, 2], heard.Select(msg => msg.data.iv));
        _game.Relaunch();
        Assert.True(_game.StartWith().App.BackgroundManager[2].completed);
    }

    private static LotteryItem[] Spin(SlotLottery pool)
    {
        var slots = new LotteryItem[ConstValues.SlotMachineSlotCount];
        pool.prepareSlotList(slots);
        return slots;
    }

    /// <summary>
    /// Shares of 0 and 1 must hold for every draw. For the others, 0.025 is about three standard
    /// deviations at 4000 draws, where one is at most 0.008.
    /// </summary>
    private static void AssertShare(double expected, Func<bool> draw) => Assert.Equal(
        expected, Enumerable.Range(0, Draws).Count(_ => draw()) / (double)Draws, expected is 0 or 1 ? 0 : 0.025);
}
