namespace Tavrin.Jubo2.UI;

/// <summary>Asks what to do with an unpaid basket on leaving the dressing room. The answer is in <c>fv1</c>.</summary>
public class PurchaseLockedItemDialog : DialogBase
{
    public const int Pay = 0;
    public const int Discard = 1;
    public const int Stay = 2;

    public UiRect frameTr = null!;
    public Label priceLabel = null!;

    public override int DialogId => DialogIds.PurchaseLockedItem;

    public override void doModal()
    {
        Owner.Active = true;
        sendShown();
        frameTr.popIn();
    }

    public void onYes() => answer(false, Pay);

    public void onNo() => answer(false, Discard);

    public void onCancel() => answer(false, Stay);
}
