namespace Tavrin.Jubo2;

/// <summary>Unlocks the accessory whose record index is its parameter.</summary>
public sealed class AccessoryRewardHandler : RewardHandlerBase
{
    public override void process(int intParam)
    {
        Jubo.Instance.Accessories.award(intParam, AnalyticsValues.MethodCoins);
        Jubo.Bus.send(ServiceEvents.AccessoryUnlocked, this, iv: intParam);
    }
}
