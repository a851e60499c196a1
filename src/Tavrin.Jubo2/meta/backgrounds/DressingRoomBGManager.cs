namespace Tavrin.Jubo2;

/// <summary>Hands out the shards of the dressing room's backgrounds, each set's in order.</summary>
public sealed class DressingRoomBGManager : Component
{
    private const int NO_SHARD_NAME = 0;

    private readonly Message _unlockedNotify = new(LevelEvents.BackgroundShardUnlocked);
    private DressingRoomBGSet[] _metadataList = [];
    private DatabaseManager _dbMngr = null!;

    public DressingRoomBGSet this[int setIdx] => _metadataList[setIdx];

    public void initialize(DatabaseManager dbMngr)
    {
        _dbMngr = dbMngr;
        _metadataList = dbMngr.getBackgroundSets();
    }

    /// <summary>Returns the string id of the shard's name, or of a consolation when the set was complete.</summary>
    public int unlockShard(int setIdx)
    {
        var set = _metadataList[setIdx];
        int shard = Array.IndexOf(set.unlockedList, false);
        if (shard < 0)
            return NO_SHARD_NAME;

        _dbMngr.unlockShard(setIdx, shard);
        _dbMngr.writeLocalBackgroundSetMods(setIdx);
        _unlockedNotify.data.iv = setIdx;
        Jubo.Bus.trigger(_unlockedNotify);
        return set.nameStringIdList[shard];
    }
}
