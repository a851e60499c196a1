namespace Tavrin.Jubo2;

/// <summary>A prize that unlocks the next shard of a background, and takes that shard's name.</summary>
public sealed class BackgroundLotteryItem : LotteryItem
{
    public int setIdx;

    public override string ItemName => Jubo.Instance.Strings[WonNameIds.GetValueOrDefault(this, nameStringId)];

    // An asset is shared and cannot change, so the running game remembers the names.
    private static Dictionary<BackgroundLotteryItem, int> WonNameIds =>
        GameEngine.Current.State<Dictionary<BackgroundLotteryItem, int>>();

    public override void onRewarded()
    {
        if (setIdx >= 0)
            WonNameIds[this] = Jubo.Instance.BackgroundManager.unlockShard(setIdx);
    }
}
