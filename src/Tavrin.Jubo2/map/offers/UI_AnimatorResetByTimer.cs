/*
 * Asks over the bus for the seconds left of the wait that forDailyGift selects, and turns the
 * animator's flag on at zero or below; nothing here turns it off.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Sets a button beckoning whenever it appears with its cooldown over.</summary>
public sealed class UI_AnimatorResetByTimer : Component
{
    public const string ActiveParameter = "Active";

    public Animator anim = null!;
    public bool forDailyGift = true;

    protected override void OnSwitchOn()
    {
        if (_getTimerSeconds() <= 0)
            anim.SetBool(ActiveParameter, true);
    }

    private int _getTimerSeconds() => Jubo.Bus
        .query(forDailyGift ? GeneralQueries.GetDailyGiftTimeRemaining : GeneralQueries.GetBonusModeTimeRemaining, this)
        .iv;
}
