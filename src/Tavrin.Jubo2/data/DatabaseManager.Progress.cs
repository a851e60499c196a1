using static Tavrin.Jubo2.ConstValues;

namespace Tavrin.Jubo2.Data;

// The player's progress in memory. A change lasts only once its writer has stored it.
public sealed partial class DatabaseManager
{
    private LevelMod[] _levelMods = [];
    private bool[] _accessoryMods = [];
    private bool[] _achievementMods = [];
    private bool[] _catSkinMods = [];
    private int _totalStars;

    public int TotalStars => _totalStars;
    public int TotalUnlockedStars => _levelMods.Sum(static level => level.unlockedStars);

    public void deriveData()
    {
        _totalStars = 0;
        foreach (ref var level in _levelMods.AsSpan())
        {
            level.totalStars = TotalStarsPerLevel;
            level.unlockedStars = StarFlagsHelper.unlockedCount(level.unlockedFlags);
            _totalStars += level.totalStars;
        }
    }

    public void unlockLevel(int idx) => _levelMods[idx].unlocked = true;

    public void completeLevel(int idx) => _levelMods[idx].completed = true;

    public void unlockAccessory(int idx) => _unlock(ref _accessoryMods[idx], UnlockedFlagType.Accessory, idx);

    public void unlockCatSkin(int idx) => _unlock(ref _catSkinMods[idx], UnlockedFlagType.CatSkin, idx);

    public void unlockAchievement(int idx) => _achievementMods[idx] = true;

    public void unlockCoinProduct(int idx) => _db.coinProducts[idx].purchased = true;

    public void unlockShard(int bgIdx, int shardIdx)
    {
        var set = _db.bgSets[bgIdx];
        _unlock(ref set.unlockedList[shardIdx], UnlockedFlagType.BackgroundPiece, _pieceIndex(bgIdx, shardIdx));
        _updateCompletion(set);
    }

    /// <summary>Replaces a level's star slots. Its count of stars never goes down.</summary>
    public void unlockStars(int levelIdx, bool[] status) => _setStars(levelIdx, StarFlagsHelper.computeFlags(status));

    public void unlockStar(int levelIdx, int starIdx) =>
        _setStars(levelIdx, StarFlagsHelper.updateFlags(_levelMods[levelIdx].unlockedFlags, starIdx));

    public void updateUnlockedStars(int levelIdx, int count)
    {
        if (count <= getUnlockedStars(levelIdx))
            return;

        _levelMods[levelIdx].unlockedStars = count;
        writeLocalStarMods(levelIdx);
    }

    public int getUnlockedStars(int levelIdx) => _levelMods[levelIdx].unlockedStars;

    public void getUnlockedStars(int levelIdx, ref bool[] output) =>
        StarFlagsHelper.unlocked(_levelMods[levelIdx].unlockedFlags, ref output);

    public bool isStarUnlocked(int levelIdx, int starIdx) =>
        StarFlagsHelper.unlocked(_levelMods[levelIdx].unlockedFlags, starIdx);

    private void _setStars(int levelIdx, int flags)
    {
        ref var level = ref _levelMods[levelIdx];
        level.unlockedFlags = flags;
        level.unlockedStars = Math.Max(level.unlockedStars, StarFlagsHelper.unlockedCount(flags));
    }

    private static void _unlock(ref bool unlocked, UnlockedFlagType type, int idx)
    {
        if (!unlocked)
            UnlockedFlag.set(type, idx);
        unlocked = true;
    }

    private static void _updateCompletion(DressingRoomBGSet set) =>
        set.completed = set.UnlockedCount == DressingRoomBGSet.SHARD_COUNT;

    private static int _pieceIndex(int bgIdx, int shardIdx) => bgIdx * DressingRoomBGSet.SHARD_COUNT + shardIdx;

    private struct LevelMod
    {
        public bool unlocked;
        public bool completed;
        public int totalStars;
        public int unlockedFlags;
        public int unlockedStars;
    }
}
