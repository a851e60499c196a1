/*
 * Keeps what the player has unlocked in arrays that run parallel to the database tables, while
 * background sets and coin products carry their progress in the database records themselves. The
 * unlock methods change this state and the writeLocal methods store it. Star counts and totals are
 * derived: deriveData works them out from the flags after readLocalMods, and _raiseStarCount then
 * keeps level and total in step.
 */
using static Tavrin.Jubo2.ConstValues;

namespace Tavrin.Jubo2.Data;

// The player's progress in memory. A change lasts only once its writer has stored it.
public sealed partial class DatabaseManager
{
    private LevelMod[] _levelMods = [];
    private AccessoryMod[] _accessoryMods = [];
    private AchievementMod[] _achievementMods = [];
    private CatSkinMod[] _catSkinMods = [];
    private int _totalStars;
    private int _totalUnlockedStars;

    public int TotalStars => _totalStars;
    public int TotalUnlockedStars => _totalUnlockedStars;

    /// <summary>
    /// Starts from zero, so it can run again without counting twice. Two levels with 3 and 1 stars
    /// unlocked give totals of 6 and 4.
    /// </summary>
    public void deriveData()
    {
        _totalStars = _totalUnlockedStars = 0;
        // By ref, so the counts land in the array and not in a copy of the struct.
        foreach (ref var level in _levelMods.AsSpan())
        {
            level.totalStars = TotalStarsPerLevel;
            level.unlockedStars = StarFlagsHelper.unlockedCount(level.unlockedFlags);
            _totalStars += level.totalStars;
            _totalUnlockedStars += level.unlockedStars;
        }
    }

    public void unlockLevel(int idx) => _levelMods[idx].unlocked = true;

    public void completeLevel(int idx) => _levelMods[idx].completed = true;

    public void unlockAccessory(int idx) =>
        _unlock(ref _accessoryMods[idx].unlocked, UnlockedFlagType.Accessory, idx);

    public void unlockCatSkin(int idx) => _unlock(ref _catSkinMods[idx].unlocked, UnlockedFlagType.CatSkin, idx);

    public void unlockAchievement(int idx) => _achievementMods[idx].unlocked = true;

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
        if (_raiseStarCount(levelIdx, count))
            writeLocalStarMods(levelIdx);
    }

    public int getUnlockedStars(int levelIdx) => _levelMods[levelIdx].unlockedStars;

    public void getUnlockedStars(int levelIdx, ref bool[] output) =>
        StarFlagsHelper.unlocked(_levelMods[levelIdx].unlockedFlags, ref output);

    public bool isStarUnlocked(int levelIdx, int starIdx) =>
        StarFlagsHelper.unlocked(_levelMods[levelIdx].unlockedFlags, starIdx);

    /// <summary>
    /// The flags are replaced but the count isn't lowered: putting one star's flag in place of
    /// three leaves the count at 3.
    /// </summary>
    private void _setStars(int levelIdx, int flags)
    {
        _levelMods[levelIdx].unlockedFlags = flags;
        _raiseStarCount(levelIdx, StarFlagsHelper.unlockedCount(flags));
    }

    /// <summary>
    /// Raises the level's count and the total by the same amount. Going from 1 to 3 adds 2 and
    /// returns true; a count of 1 where 2 are held adds 0 and returns false.
    /// </summary>
    private bool _raiseStarCount(int levelIdx, int count)
    {
        int gained = Math.Max(0, count - getUnlockedStars(levelIdx));
        _levelMods[levelIdx].unlockedStars += gained;
        _totalUnlockedStars += gained;
        return gained > 0;
    }

    /// <summary>
    /// Sets the UnlockedFlag just on the change from locked to unlocked, so unlocking again doesn't
    /// set it anew.
    /// </summary>
    private static void _unlock(ref bool unlocked, UnlockedFlagType type, int idx)
    {
        if (!unlocked)
            UnlockedFlag.set(type, idx);
        unlocked = true;
    }

    private static void _updateCompletion(DressingRoomBGSet set) =>
        set.completed = set.UnlockedCount == DressingRoomBGSet.SHARD_COUNT;

    /// <summary>
    /// Numbers the pieces of all sets in one row: set 1 starts at SHARD_COUNT. The saved-game
    /// record's shard list uses the same numbering, so shardIdx must stay below SHARD_COUNT.
    /// </summary>
    private static int _pieceIndex(int bgIdx, int shardIdx) => bgIdx * DressingRoomBGSet.SHARD_COUNT + shardIdx;

    private struct LevelMod
    {
        public bool unlocked;
        public bool completed;
        public int totalStars;
        public int unlockedFlags;
        public int unlockedStars;
    }

    private struct AccessoryMod
    {
        public bool unlocked;
    }

    private struct AchievementMod
    {
        public bool unlocked;
    }

    private struct CatSkinMod
    {
        public bool unlocked;
    }
}
