namespace Tavrin.Jubo2;

/// <summary>An <see cref="UnlockRewardHandler"/> for use on a scene object.</summary>
public sealed class UnlockObjectReward : Component, IHandleReward
{
    public void process(int intParam) => Jubo.Instance.UnlockSets.unlockItems(intParam, this);
}
