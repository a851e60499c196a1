namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether the player wants to be reminded of the gift.</summary>
public sealed class ConfirmDailyNotificationDialog : OkCancelDialog
{
    public override int DialogId => DialogIds.ConfirmDailyNotification;
}
