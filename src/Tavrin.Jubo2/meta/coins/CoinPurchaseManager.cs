/*
 * Filters the database's coin products into a catalogue, finds the affordable ones and carries out
 * purchases. Two kinds of index are in use: a record index is a position in the database's list,
 * and a set index is a position in the catalogue without disabled products. _record2SetMap leads
 * from the first to the second. initialize must run before any lookup.
 */
namespace Tavrin.Jubo2;

/// <summary>The catalogue of what coins can buy: the database's products, less the disabled ones.</summary>
public sealed class CoinPurchaseManager : Component
{
    private readonly Message _completeNotify = new(ServiceEvents.CoinPurchaseCompleted);
    private bool _initialized;
    private DatabaseManager _dbMngr = null!;
    private int _productCount;
    private CoinBasedProduct[] _products = [];
    private int[] _record2SetMap = [];
    private int[] _affordableIndices = [];

    public int ProductCount => _productCount;

    public CoinBasedProduct this[int setIdx] => _products[setIdx];

    public void initialize(DatabaseManager dbMngr)
    {
        if (_initialized)
            return;

        _dbMngr = dbMngr;
        var records = dbMngr.getCoinProducts();
        _products = Array.FindAll(records, product => !product.disabled);
        _productCount = _products.Length;
        // Disabled records map to -1. For records A, B and C with B disabled, the catalogue is A,
        // C and the map is 0, -1, 1.
        _record2SetMap = Array.ConvertAll(records, product => Array.IndexOf(_products, product));
        _affordableIndices = new int[_productCount];
        for (int i = 0; i < records.Length; i++)
            records[i].idx = i;

        _initialized = true;
    }

    public CoinBasedProduct? getProductByRecordIdx(int recordIdx) => _productAt(_record2SetMap[recordIdx]);

    /// <summary>
    /// A disabled product has no price and yields -1, so test for that before comparing with a
    /// balance.
    /// </summary>
    public int getPriceByRecordIdx(int recordIdx) => getProductByRecordIdx(recordIdx)?.cost ?? -1;

    /// <summary>The product whose purchase unlocks an accessory, or null when coins do not buy it.</summary>
    public CoinBasedProduct? getProductForAccessory(int accessoryIdx) =>
        Jubo.Instance.UnlockSets.trackAccessorySource(accessoryIdx, out var type, out int sourceIdx)
        && type == UnlockSourceType.Coin
            ? _productAt(sourceIdx)
            : null;

    /// <summary>Lists catalogue positions in a buffer that the next search overwrites.</summary>
    public void searchAffordableProducts(int budget, out int[] resultList, out int listSize)
    {
        // Entries from listSize onwards are leftovers. With locked products costing 50, 200 and 80
        // and a budget of 100, the list starts 0, 2 and listSize is 2.
        resultList = _affordableIndices;
        listSize = 0;
        for (int i = 0; i < _productCount; i++)
        {
            if (budget >= _products[i].cost && Jubo.Instance.Accessories.isLocked(_products[i].handlerIntParam))
                resultList[listSize++] = i;
        }
    }

    /// <summary>
    /// Takes a record index, not a position from searchAffordableProducts. The balance is not
    /// checked here, so the caller must do so first. Listeners are told last, when the unlock has
    /// been written.
    /// </summary>
    public void purchase(int productIdx)
    {
        if (getProductByRecordIdx(productIdx) is not { } product)
            return;

        CoinStore.consume(product.cost);
        _dbMngr.unlockCoinProduct(productIdx);
        _dbMngr.writeLocalCoinProductMods(productIdx);
        product.onPurchased();

        _completeNotify.data.iv = productIdx;
        Jubo.Bus.trigger(_completeNotify);
    }

    /// <summary>
    /// As an unsigned number -1 becomes huge, so one comparison rejects both negative and too large
    /// positions.
    /// </summary>
    private CoinBasedProduct? _productAt(int setIdx) => (uint)setIdx < _productCount ? _products[setIdx] : null;
}
