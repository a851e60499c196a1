/*
 * Adds its amount to the coin store when won, and formats it into its name.
 */
namespace Tavrin.Jubo2;

/// <summary>A prize of coins.</summary>
public sealed class CoinLotteryItem : LotteryItem
{
    public int amount = 1;

    public override string ItemName => string.Format(base.ItemName, amount);

    public override void onRewarded() => CoinStore.add(amount);
}
