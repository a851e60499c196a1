/*
 * Checks the content's lotteries, then the coin economy they feed. Check loads each listed
 * lottery, puts the slot pools through CheckPool and holds two named gifts to fixed accessory
 * odds. CheckIncome comes last: it turns the mean coin win of the daily gift and the slot chest
 * into coins per level, and plays that income against the prices of the coin products, cheapest
 * first.
 */
namespace Tavrin.Jubo2.Tools.Check;

/// <summary>What the slot machine may pay out, and that it pays enough for the dressing room's prices.</summary>
internal sealed class GiftRules : IContentRules
{
    private const int LevelsPerGift = 3;
    private const int SpinsPerGift = 2;
    private const int LongestWaitInLevels = 6;

    public void Check(ContentCheck check)
    {
        foreach (string name in check.Content.List("lotteries"))
        {
            // The prefix decides which type the content is loaded as. For a shard lottery, loading
            // is the whole check.
            if (name.StartsWith("shard-", StringComparison.Ordinal))
                check.Attempt(() => check.Content.Load<Lottery>(name));
            else
                check.Attempt(() => CheckPool(check, check.Content.Load<SlotLottery>(name)));
        }

        check.That(
            Pool(check, "daily-gift").accessoryTypeProb == 0.01f,
            "daily-gift: one spin in a hundred wins an accessory");
        check.That(
            Pool(check, "tutorial-gift") is { accessoryTypeProb: 1, accessoryPrizeList: [{ accessoryIdx: 0 }] },
            "tutorial-gift: it must always win accessory 0");
        CheckIncome(check);
    }

    private static SlotLottery Pool(ContentCheck check, string name) => check.Content.Load<SlotLottery>(name);

    private static void CheckPool(ContentCheck check, SlotLottery pool)
    {
        const int Fillers = ConstValues.SlotMachineSlotCount - 2;
        var english = check.Db.translations[0].strings;
        check.That(pool.sardinePrizeList.Length > 0, $"{pool}: it needs a coin prize");
        check.That(pool.fillerPrizeList.Length >= Fillers, $"{pool}: it needs {Fillers} fillers");
        check.That(!pool.fillerPrizeList.OfType<BackgroundLotteryItem>().Any(), $"{pool}: a spin cannot win shards");
        foreach (var prize in pool.sardinePrizeList)
        {
            check.That(
                prize is { amount: > 0, probWeight: > 0 } && english[prize.nameStringId].Contains("{0}"),
                $"{pool}: a coin prize needs an amount, a weight and {{0}} in its name");
        }

        foreach (var prize in pool.accessoryPrizeList)
        {
            // An accessory that no product sells leaves this null, so the name comparison below
            // fails and reports it.
            var product = check.Db.coinProducts.FirstOrDefault(item => item.handlerIntParam == prize.accessoryIdx);
            check.That(prize.baitValue > 0, $"{pool}: accessory {prize.accessoryIdx} needs a bait value");
            check.That(
                product?.nameStringIdx == prize.nameStringId,
                $"{pool}: accessory {prize.accessoryIdx} must be one that is sold, under the same name");
        }
    }

    // A player who only takes the gifts and chests along the map, and always saves for the cheapest thing left.
    private static void CheckIncome(ContentCheck check)
    {
        int levels = check.Db.levels.Length;
        // With a mean daily win of 30 the gifts bring 30 * 2 / 3 = 20 coins a level. The chest's
        // mean win is counted once a world and spread over all levels.
        float perLevel = MeanWin(Pool(check, "daily-gift")) * SpinsPerGift / LevelsPerGift
            + MeanWin(Pool(check, "slot-chest")) * check.Db.worlds.Length / levels;
        float level = 0;
        foreach (int price in check.Db.coinProducts.Select(product => product.cost).Order())
        {
            float wait = price / perLevel;
            // At 20 coins a level, a price of 120 takes 6 levels and passes, while 140 takes 7 and
            // fails. Waits that begin after the last level are not limited.
            check.That(
                level >= levels || wait <= LongestWaitInLevels,
                $"coin-products: after level {level:F0} it takes {wait:F0} levels to save {price} coins");
            level += wait;
        }

        check.That(level > levels, $"coin-products: all of it is bought by level {level:F0}");
    }

    /// <summary>
    /// The weights need not add up to 1: wins of 10 at weight 3 and 50 at weight 1 give 80 / 4 =
    /// 20.
    /// </summary>
    private static float MeanWin(SlotLottery pool) =>
        pool.sardinePrizeList.Sum(prize => prize.amount * prize.probWeight)
        / pool.sardinePrizeList.Sum(prize => prize.probWeight);
}
