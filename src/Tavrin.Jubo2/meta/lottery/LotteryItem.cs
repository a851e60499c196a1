namespace Tavrin.Jubo2;

/// <summary>A prize of a chest or of the slot machine.</summary>
[AssetFolder("prizes")]
public abstract class LotteryItem : Asset
{
    public int nameStringId;
    public Sprite icon = null!;
    public float probWeight = 1;

    /// <summary>How tempting the prize is when the reel stops just short of it.</summary>
    public float baitValue = 1;

    public virtual string ItemName => Jubo.Instance.Strings[nameStringId];

    public abstract void onRewarded();
}
