namespace Tavrin.Jubo2;

/// <summary>
/// A slot machine's prizes. It settles a spin before the reel turns: the prize, a bait beside it for the reel to
/// hesitate at, and fillers that are never won.
/// </summary>
[AssetFolder("lotteries")]
public sealed class SlotLottery : Asset
{
    public const int BAIT_SLOT = 1;
    public const int PRIZE_SLOT = 2;

    public float accessoryTypeProb = 0.01f;
    public CoinLotteryItem[] sardinePrizeList = [];
    public AccessoryLotteryItem[] accessoryPrizeList = [];
    public LotteryItem[] fillerPrizeList = [];

    public void prepareSlotList(LotteryItem[] slots)
    {
        if (slots.Length >= ConstValues.MinLotterySlotSize)
            new SlotDraw(this).fill(slots);
    }
}
