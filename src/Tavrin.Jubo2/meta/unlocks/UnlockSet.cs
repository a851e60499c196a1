/*
 * Loads the unlock relations from the database once and turns them round into three maps, one for
 * each kind of item, from an item's record index to the index of the relation that grants it. The
 * track methods read those maps to find an item's source, while unlockItems goes the other way,
 * from a relation to its items. Until initialize has run, the table and the maps are empty, so
 * lookups find nothing and an index into the table throws.
 */
namespace Tavrin.Jubo2;

/// <summary>The table of what unlocks which items, with the way back from an item to its source.</summary>
public sealed class UnlockSet : Component
{
    private readonly Dictionary<int, int> _inversedCatSkinIndices = [];
    private readonly Dictionary<int, int> _inversedAccessoryIndices = [];
    private readonly Dictionary<int, int> _inversedDressingRoomIndices = [];
    private bool _initialized;
    private DatabaseManager _dbMngr = null!;
    private UnlockRelation[] _relations = [];

    public UnlockRelation this[int idx] => _relations[idx];

    public void initialize(DatabaseManager dbMngr)
    {
        if (_initialized)
            return;

        _dbMngr = dbMngr;
        _relations = dbMngr.getUnlockSets();
        _constructInversedIndices();
        // Set last, so an exception while loading or indexing leaves the set open to another
        // attempt.
        _initialized = true;
    }

    public bool trackCatSkinSource(int recordIdx, out UnlockSourceType type, out int sourceIdx) =>
        _track(_inversedCatSkinIndices, recordIdx, out type, out sourceIdx);

    public bool trackAccessorySource(int recordIdx, out UnlockSourceType type, out int sourceIdx) =>
        _track(_inversedAccessoryIndices, recordIdx, out type, out sourceIdx);

    public bool trackDressingRoomSource(int recordIdx, out UnlockSourceType type, out int sourceIdx) =>
        _track(_inversedDressingRoomIndices, recordIdx, out type, out sourceIdx);

    public string getCatSkinUnlockPrompt(int recordIdx) => "";

    public string getAccessoryUnlockPrompt(int recordIdx) => "";

    public string getDressingRoomUnlockPrompt(int recordIdx) => "";

    /// <summary>Unlocks, stores and announces each skin and accessory of a relation, whatever its source.</summary>
    public void unlockItems(int relationIdx, object sender)
    {
        var relation = _relations[relationIdx];
        foreach (int skinIdx in relation.unlockCatSkins)
        {
            _dbMngr.unlockCatSkin(skinIdx);
            _dbMngr.writeLocalCatSkinMods(skinIdx);
            // Announced after both database calls, so that a listener which looks the skin up
            // finds the unlock already made.
            Jubo.Bus.send(ServiceEvents.CatSkinUnlocked, sender, iv: skinIdx);
        }

        foreach (int accessoryIdx in relation.unlockAccessories)
        {
            Jubo.Instance.Accessories.unlock(accessoryIdx);
            Jubo.Bus.send(ServiceEvents.AccessoryUnlocked, sender, iv: accessoryIdx);
        }
    }

    private void _constructInversedIndices()
    {
        for (int i = 0; i < _relations.Length; i++)
        {
            // Items listed only by disabled relations stay out of the maps and are reported as
            // having no source. The relation keeps its place in the table, so the indices of the
            // others do not shift.
            if (_relations[i].sourceType == UnlockSourceType.Disabled)
                continue;

            _index(_inversedCatSkinIndices, _relations[i].unlockCatSkins, i);
            _index(_inversedAccessoryIndices, _relations[i].unlockAccessories, i);
            _index(_inversedDressingRoomIndices, _relations[i].unlockDressingRooms, i);
        }
    }

    private static void _index(Dictionary<int, int> relationOfItem, int[] items, int relationIdx)
    {
        // Assignment overwrites, so the last relation to list an item wins: if relations 2 and 5
        // both list item 7, the map ends with 7 leading to 5.
        foreach (int item in items)
            relationOfItem[item] = relationIdx;
    }

    /// <summary>
    /// On a miss the type is mere filler and the source index is -1, so callers must go by the
    /// returned bool before they use either.
    /// </summary>
    private bool _track(Dictionary<int, int> relationOfItem, int item, out UnlockSourceType type, out int sourceIdx)
    {
        bool listed = relationOfItem.TryGetValue(item, out int relationIdx);
        type = listed ? _relations[relationIdx].sourceType : UnlockSourceType.Achievement;
        sourceIdx = listed ? _relations[relationIdx].sourceIdx : -1;
        return listed;
    }
}
