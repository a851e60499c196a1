namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether the player wants to be reminded of the gift.</summary>
public sealed class ConfirmDailyNotificationDialog : DialogBase
{
    public UiRect frameTr = null!;
    public LocalizedTextLabel[] localizedLabels = [];

    private Message? _showUpNotify;

    public override int DialogId => DialogIds.ConfirmDailyNotification;

    public override void doModal()
    {
        UpdateLocalizedTextLabels.updateLabels(localizedLabels);
        showFrame(frameTr);
        Jubo.Bus.trigger(_showUpNotify ??= makeShownMessage());
    }

    public void onOk() => answer(true);

    public void onCancel() => answer(false);
}
