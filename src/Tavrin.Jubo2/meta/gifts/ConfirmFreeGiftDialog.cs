namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether the player wants the free gift.</summary>
public sealed class ConfirmFreeGiftDialog : DialogBase
{
    public UiRect frameTr = null!;

    public override int DialogId => DialogIds.ConfirmFreeGift;

    public override void doModal() => showFrame(frameTr);

    public void onOk() => answer(true);

    public void onCancel() => answer(false);
}
