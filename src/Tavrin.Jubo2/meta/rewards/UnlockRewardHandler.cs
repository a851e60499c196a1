namespace Tavrin.Jubo2;

/// <summary>Unlocks everything in the unlock relation whose index is its parameter.</summary>
public sealed class UnlockRewardHandler : RewardHandlerBase
{
    public override void process(int intParam) => Jubo.Instance.UnlockSets.unlockItems(intParam, this);
}
