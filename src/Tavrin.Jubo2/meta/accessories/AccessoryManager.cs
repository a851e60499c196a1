namespace Tavrin.Jubo2;

/// <summary>
/// The catalogue of accessories, grouped by anchor: which are unlocked, and the one instance of each. A record index
/// is a place in the database; a set index is a place in the catalogue, which leaves disabled records out.
/// </summary>
public sealed class AccessoryManager : Component
{
    private readonly int _anchorPtCount = Enum.GetValues<AccessoryAnchorPt>().Length;
    private DatabaseManager _dbMngr = null!;
    private int[] _anchorIndexBases = [];
    private int[] _anchorEntryCounts = [];
    private int _totalAccessories;
    private AccessoryRecord[] _metadataList = [];
    private int[] _record2SetMap = [];
    private int[] _set2RecordMap = [];
    private Accessory[] _accessories = [];

    public int AnchorPointCount => _anchorPtCount;

    public int AccessoryCount => _totalAccessories;

    /// <summary>The instance at a set index, unless a cat is wearing it.</summary>
    public Accessory? this[int idx] => _accessories[idx].IsAvailable ? _accessories[idx] : null;

    public void initialize(DatabaseManager dbMngr)
    {
        _dbMngr = dbMngr;
        var records = dbMngr.getAccessoryRecords();
        _countByAnchor(records);

        _record2SetMap = new int[records.Length];
        _set2RecordMap = new int[_totalAccessories];
        int[] nextOfAnchor = [.. _anchorIndexBases];
        for (int i = 0; i < records.Length; i++)
        {
            _record2SetMap[i] = records[i].disabled ? -1 : nextOfAnchor[(int)records[i].anchorPt]++;
            if (!records[i].disabled)
                _set2RecordMap[_record2SetMap[i]] = i;
        }

        reloadData();
    }

    public void loadAccessories()
    {
        var home = Engine.Create("Accessories", Transform).Transform;
        _accessories = new Accessory[_totalAccessories];
        for (int i = 0; i < _totalAccessories; i++)
        {
            var accessory = Engine.Instantiate(_metadataList[i].prefab, home).Require<Accessory>();
            accessory.checkComponents();
            accessory.recordIdx = _set2RecordMap[i];
            accessory.anchorPt = _metadataList[i].anchorPt;
            accessory.Owner.Active = false;
            _accessories[i] = accessory;
        }
    }

    public void reloadData()
    {
        var records = _dbMngr.getAccessoryRecords();
        _metadataList = Array.ConvertAll(_set2RecordMap, idx => records[idx]);
    }

    /// <summary>Takes back what cats are wearing, which would otherwise be destroyed with their scene.</summary>
    public void retrieveAll()
    {
        foreach (var accessory in _accessories)
        {
            if (!accessory.IsAvailable)
                accessory.detach();
        }
    }

    public int recordIdx(int idx) => _set2RecordMap[idx];

    /// <summary>-1 for a record that is disabled or does not exist.</summary>
    public int setIdx(int recordIdx) => (uint)recordIdx < _record2SetMap.Length ? _record2SetMap[recordIdx] : -1;

    public Accessory? getAccessoryByRecordIdx(int recordIdx) =>
        setIdx(recordIdx) is >= 0 and var idx ? _accessories[idx] : null;

    public AccessoryRecord getRecord(int idx) => _metadataList[idx];

    public bool isLocked(int recordIdx) => setIdx(recordIdx) is var idx && (idx < 0 || !_metadataList[idx].unlocked);

    public void unlock(int recordIdx)
    {
        int idx = setIdx(recordIdx);
        if (idx < 0)
            return;

        _metadataList[idx].unlocked = true;
        _dbMngr.unlockAccessory(recordIdx);
        _dbMngr.writeLocalAccessoryMods(recordIdx);
    }

    /// <summary>Unlocks an accessory and, the first time, reports how the player came by it.</summary>
    public void award(int recordIdx, string method)
    {
        bool wasLocked = isLocked(recordIdx);
        unlock(recordIdx);
        if (!wasLocked)
            return;

        int cost = Jubo.Instance.CoinPurchase.getProductForAccessory(recordIdx)?.cost ?? 0;
        Jubo.Instance.Analytics.send(
            AnalyticsEvents.UnlockAccessory,
            (AnalyticsKeys.AccessoryIndex, recordIdx),
            (AnalyticsKeys.UnlockMethod, method),
            (AnalyticsKeys.AccessoryCost, cost));
    }

    private void _countByAnchor(AccessoryRecord[] records)
    {
        _anchorIndexBases = new int[_anchorPtCount];
        _anchorEntryCounts = new int[_anchorPtCount];
        _totalAccessories = 0;
        for (int anchor = 0; anchor < _anchorPtCount; anchor++)
        {
            _anchorIndexBases[anchor] = _totalAccessories;
            _anchorEntryCounts[anchor] = records.Count(record => !record.disabled && (int)record.anchorPt == anchor);
            _totalAccessories += _anchorEntryCounts[anchor];
        }
    }
}
