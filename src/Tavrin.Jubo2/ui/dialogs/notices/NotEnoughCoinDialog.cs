namespace Tavrin.Jubo2.UI;

/// <summary>Says that the wallet does not cover a price.</summary>
public class NotEnoughCoinDialog : DialogBase
{
    public UiRect frameTr = null!;
    public LocalizedTextLabel[] localizedLabels = [];

    private Message? _showUpNotify;

    public override int DialogId => DialogIds.NotEnoughCoin;

    public override void doModal()
    {
        UpdateLocalizedTextLabels.updateLabels(localizedLabels);
        showFrame(frameTr);
        Jubo.Bus.trigger(_showUpNotify ??= makeShownMessage());
    }

    public void onOk() => answer(true);

    public void onCancel() => answer(false);
}
