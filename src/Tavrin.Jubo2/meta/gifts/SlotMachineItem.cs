/*
 * Shows a prize's icon, with an amount for coin prizes and blank text for others; SlotMachine
 * refills the cells for each spin.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>One cell of the slot machine's reel.</summary>
public sealed class SlotMachineItem : Component
{
    public UiRect rectTr = null!;
    public Image iconImg = null!;
    public Label amountLabel = null!;

    public void show(LotteryItem item)
    {
        iconImg.Sprite = item.icon;
        amountLabel.Text = item is CoinLotteryItem coins ? coins.amount.ToString() : "";
    }
}
