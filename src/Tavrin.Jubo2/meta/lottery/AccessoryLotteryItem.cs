/*
 * Awards one accessory by its index when won, and reports whether that accessory is still locked.
 */
namespace Tavrin.Jubo2;

/// <summary>A prize that unlocks an accessory.</summary>
public sealed class AccessoryLotteryItem : LotteryItem
{
    public int accessoryIdx;

    public bool IsLocked => Jubo.Instance.Accessories.isLocked(accessoryIdx);

    public override void onRewarded()
    {
        // A negative index awards nothing.
        if (accessoryIdx >= 0)
            Jubo.Instance.Accessories.award(accessoryIdx, AnalyticsValues.MethodLottery);
    }
}
