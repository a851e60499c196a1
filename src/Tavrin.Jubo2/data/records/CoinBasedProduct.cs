namespace Tavrin.Jubo2.Data;

/// <summary>Something on sale for coins. Whether the player has bought it is kept in it.</summary>
public sealed class CoinBasedProduct
{
    public int idx;
    public bool disabled;
    public bool purchased;
    public int cost = 1;
    public RewardHandlerBase? purchaseHandler;
    public int handlerIntParam = -1;
    public int nameStringIdx;
    public Sprite? iconImg;

    public void onPurchased()
    {
        purchased = true;
        purchaseHandler?.process(handlerIntParam);
    }
}
