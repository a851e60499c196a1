namespace Tavrin.Jubo2.UI;

/// <summary>Says that the wallet does not cover a price.</summary>
public class NotEnoughCoinDialog : OkCancelDialog
{
    public override int DialogId => DialogIds.NotEnoughCoin;
}
