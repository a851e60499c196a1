/*
 * Keeps the chosen products in the first _listTail places of a fixed array, with a running total
 * that drives the price label and the button's visibility. Adding and removing both end in
 * _updateCostDisplay, while onPurchase pays the whole total, empties the basket and then runs the
 * products' handlers. initialize must run before a product is added, since it creates the array.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The basket: the locked accessories that the cat is trying on, bought all together or not at all.</summary>
public sealed class DressRoomPurchaseButton : Component
{
    private const int MAX_ITEMS = 18;

    public Label priceLabel = null!;
    public NotEnoughCoinDialog noCoinDlg = null!;
    public UiRect frameTr = null!;

    private int _totalCost;
    private int _listTail;
    private CoinBasedProduct[] _pendingList = [];

    public int SelectedCount => _listTail;

    public int SelectedCost => _totalCost;

    public void initialize()
    {
        _totalCost = 0;
        _listTail = 0;
        _pendingList = new CoinBasedProduct[MAX_ITEMS];
    }

    public void turnOn()
    {
        // The pop plays only when the button appears, not on each product added.
        if (Owner.Active)
            return;

        Owner.Active = true;
        frameTr.popIn();
    }

    public void turnOff() => Owner.Active = false;

    public void addProduct(CoinBasedProduct product)
    {
        // A nineteenth product, or one already in the basket, is ignored.
        if (_listTail == MAX_ITEMS || _getProductIndex(product) >= 0)
            return;

        _pendingList[_listTail++] = product;
        _updateCostDisplay(_totalCost + product.cost);
    }

    public void removeProduct(CoinBasedProduct product)
    {
        int idx = _getProductIndex(product);
        if (idx < 0)
            return;

        // The last product fills the gap, so the used places stay together but lose their order:
        // removing A from A, B, C leaves C, B.
        _pendingList[idx] = _pendingList[--_listTail];
        _updateCostDisplay(_totalCost - product.cost);
    }

    public void clearAll()
    {
        initialize();
        turnOff();
    }

    public void onPurchase()
    {
        // Too few coins leaves basket and coins untouched, and DressMenuManager reads the
        // remaining count as a purchase that did not happen.
        if (CoinStore.Count < _totalCost)
        {
            noCoinDlg.doModal();
            return;
        }

        CoinStore.consume(_totalCost);
        // The products are copied out first, because clearAll replaces the array and resets the
        // count.
        var bought = _pendingList[.._listTail];
        clearAll();
        foreach (var product in bought)
            product.purchaseHandler?.process(product.handlerIntParam);
    }

    /// <summary>
    /// The search stops at the tail, since removed products can linger in the places beyond it.
    /// </summary>
    private int _getProductIndex(CoinBasedProduct product) => Array.IndexOf(_pendingList, product, 0, _listTail);

    private void _updateCostDisplay(int newCost)
    {
        _totalCost = newCost;
        priceLabel.Text = $"x{newCost}";
        if (newCost > 0)
            turnOn();
        else
            turnOff();
    }
}
