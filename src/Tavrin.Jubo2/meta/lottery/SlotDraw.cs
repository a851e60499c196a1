/*
 * Fills the slots of one spin: it gathers the locked accessories, draws the prize, draws a bait
 * that differs from it where possible, and puts shuffled fillers in the remaining slots. The
 * candidates gathered first feed both the prize and the bait. Prize and bait draws share one pick
 * from a cumulative table and differ only in their weights.
 */
namespace Tavrin.Jubo2;

/// <summary>The working out of one spin of a <see cref="SlotLottery"/>.</summary>
internal sealed class SlotDraw(SlotLottery pool)
{
    private float[] _sardineProbList = [];
    private float[] _accessoryProbList = [];
    private LotteryItem[] _accessoryCandidates = [];
    private int[] _fillerIndices = [];

    private static float Roll => GameEngine.Current.Random.Value;

    public void fill(LotteryItem[] slots)
    {
        _gatherLockedAccessoryPrizes();
        var prizeItem = _usingAccessoryPrize() ? _pickAccessoryPrize() : _pickSardinePrize();
        slots[SlotLottery.BAIT_SLOT] = _pickBaitPrize(prizeItem);
        slots[SlotLottery.PRIZE_SLOT] = prizeItem;
        _fillInFillers(slots);
    }

    private void _gatherLockedAccessoryPrizes() =>
        _accessoryCandidates = [.. pool.accessoryPrizeList.Where(prize => prize.IsLocked)];

    /// <summary>
    /// An accessory roll with nothing left to unlock falls back to a coin prize.
    /// </summary>
    private bool _usingAccessoryPrize() => Roll <= pool.accessoryTypeProb && _accessoryCandidates.Length > 0;

    private LotteryItem _pickSardinePrize()
    {
        _sardineProbList = Odds.cumulative(pool.sardinePrizeList, prize => prize.probWeight);
        return _pickPrizeFromList(pool.sardinePrizeList, _sardineProbList);
    }

    private LotteryItem _pickAccessoryPrize()
    {
        // Bait values 1 and 4 weigh 1 and 0.25, which makes the table 0.8 and 1.
        _updateProbabilitiesByValue();
        return _pickPrizeFromList(_accessoryCandidates, _accessoryProbList);
    }

    // The more tempting an accessory, the more rarely it is the prize.
    private void _updateProbabilitiesByValue() =>
        _accessoryProbList = Odds.cumulative(_accessoryCandidates, prize => 1 / prize.baitValue);

    private LotteryItem _pickBaitPrize(LotteryItem prizeItem)
    {
        var accessoryBait = pool.accessoryPrizeList.Length > 1 ? _pickAccessoryBait(prizeItem) : null;
        var coinBait = _pickCoinBait(prizeItem);
        if (accessoryBait is null)
            return coinBait;

        // The coin bait's share of the total is the accessory's chance: with an accessory at 3 and
        // a coin at 1, the accessory is shown on a roll up to 0.25.
        return Roll <= coinBait.baitValue / (accessoryBait.baitValue + coinBait.baitValue) ? accessoryBait : coinBait;
    }

    private LotteryItem? _pickAccessoryBait(LotteryItem prizeItem) => _pickBait(_accessoryCandidates, prizeItem);

    /// <summary>
    /// With no other coin prize to show, the prize doubles as its own bait, so the slot is filled
    /// either way.
    /// </summary>
    private LotteryItem _pickCoinBait(LotteryItem prizeItem) =>
        _pickBait(pool.sardinePrizeList, prizeItem) ?? prizeItem;

    private static LotteryItem? _pickBait(LotteryItem[] items, LotteryItem prizeItem)
    {
        var candidates = Array.FindAll(items, item => item != prizeItem);
        float[] probList = Odds.cumulative(candidates, item => item.baitValue);
        // The last entry is above zero only if some candidate has weight, so an empty or
        // weightless list gives null.
        return probList is [.., > 0] ? _pickPrizeFromList(candidates, probList) : null;
    }

    private static LotteryItem _pickPrizeFromList(LotteryItem[] items, float[] probList)
    {
        float draw = Roll;
        int picked = Array.FindIndex(probList, entry => entry >= draw);
        // A table that sums to nothing may match no entry, and then the last item is taken. The
        // list must not be empty.
        return picked < 0 ? items[^1] : items[picked];
    }

    private void _fillInFillers(LotteryItem[] slots)
    {
        int count = pool.fillerPrizeList.Length;
        _fillerIndices = [.. Enumerable.Range(0, count)];
        // Swapping keeps each index present exactly once, so no filler entry is used twice in a
        // spin.
        for (int i = 0; i < count - 2; i++)
        {
            int j = GameEngine.Current.Random.Range(0, count);
            (_fillerIndices[i], _fillerIndices[j]) = (_fillerIndices[j], _fillerIndices[i]);
        }

        int used = 0;
        for (int slot = 0; slot < slots.Length; slot++)
        {
            // The filler list must cover the slots besides bait and prize: five slots take three
            // fillers.
            if (slot is not (SlotLottery.BAIT_SLOT or SlotLottery.PRIZE_SLOT))
                slots[slot] = pool.fillerPrizeList[_fillerIndices[used++]];
        }
    }
}
