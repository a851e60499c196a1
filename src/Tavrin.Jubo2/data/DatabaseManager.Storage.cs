/*
 * Moves progress between memory, the stored settings and the saved-game record. readLocalMods
 * fills memory from the settings; it needs initialize to have sized the arrays, and deriveData
 * afterwards, since it reads star flags but not counts. The writers store one item at a time and
 * come after the unlock call that changed it. Those for levels, backgrounds, accessories, cat
 * skins and coin products also copy the value into the record.
 */
using static Tavrin.Jubo2.RegKeys;

namespace Tavrin.Jubo2.Data;

// Reads the progress from the stored settings, and writes it there and into the saved-game record.
public sealed partial class DatabaseManager
{
    private static Jubo2SavedData LocalSave => Jubo.Instance.LocalSave;

    /// <summary>What the database grants from the first launch stays granted, whatever is stored.</summary>
    public void readLocalMods()
    {
        // Granted or stored is enough to unlock. The level entries are overwritten, so a change in
        // memory that was not written is lost on a new read.
        for (int i = 0; i < LevelCount; i++)
        {
            _levelMods[i].unlocked = _db.levels[i].unlocked || _read(LevelUnlockedTemplate, i);
            _levelMods[i].completed = _db.levels[i].completed || _read(LevelCompletionTemplate, i);
            _levelMods[i].unlockedFlags = Stored.getStarFlags(i);
        }

        for (int i = 0; i < BackgroundSetCount; i++)
            _readBackgroundSet(i);
        for (int i = 0; i < AccessoryCount; i++)
            _accessoryMods[i].unlocked = _db.accessories[i].unlocked || _read(AccessoryUnlockedTemplate, i);
        for (int i = 0; i < AchievementCount; i++)
            _achievementMods[i].unlocked = _db.achievements[i].unlocked || _read(AchievementUnlockedTemplate, i);
        for (int i = 0; i < CatSkinCount; i++)
            _catSkinMods[i].unlocked = _db.catSkins[i].unlocked || _read(CatSkinUnlockedTemplate, i);
        // Purchases live in the database record, and |= means that a further read can add one but
        // not take it back.
        for (int i = 0; i < CoinProductCount; i++)
            _db.coinProducts[i].purchased |= _read(CoinProductPurchasedTemplate, i);
    }

    public void writeLocalLevelMods(int idx)
    {
        var level = _levelMods[idx];
        var save = LocalSave.edit();
        _write(LevelUnlockedTemplate, idx, level.unlocked, save.levelUnlockedList);
        _write(LevelCompletionTemplate, idx, level.completed, save.levelCompletedList);
        // Puts the star flags in the settings only; the record gets them from the line after.
        writeLocalStarMods(idx);
        save.starUnlockedFlags[idx] = level.unlockedFlags;
    }

    public void writeLocalStarMods(int levelIdx) =>
        Stored.setInt(format(StarUnlockedTemplate, levelIdx), _levelMods[levelIdx].unlockedFlags);

    /// <summary>
    /// The set's completed isn't stored, since _updateCompletion works it out from the shards on
    /// reading. The settings key a shard by set and shard, while the record has one flat list.
    /// </summary>
    public void writeLocalBackgroundSetMods(int bgIdx)
    {
        var set = _db.bgSets[bgIdx];
        var save = LocalSave.edit();
        _write(BackgroundUnlockedTemplate, bgIdx, set.setUnlocked, save.backgroundUnlockedList);
        for (int shard = 0; shard < DressingRoomBGSet.SHARD_COUNT; shard++)
        {
            Stored.setFlag(format(BackgroundShardUnlockedTemplate, bgIdx, shard), set.unlockedList[shard]);
            save.shardUnlockedList[_pieceIndex(bgIdx, shard)] = set.unlockedList[shard];
        }
    }

    public void writeLocalAccessoryMods(int idx) =>
        _write(AccessoryUnlockedTemplate, idx, _accessoryMods[idx].unlocked, LocalSave.edit().accessoryUnlockedList);

    public void writeLocalCatSkinMods(int idx) =>
        _write(CatSkinUnlockedTemplate, idx, _catSkinMods[idx].unlocked, LocalSave.edit().catSkinUnlockedList);

    /// <summary>
    /// Stores true without looking at purchased, so it is to be called for a bought product only.
    /// The sync request follows the edit of the record.
    /// </summary>
    public void writeLocalCoinProductMods(int idx)
    {
        _write(CoinProductPurchasedTemplate, idx, true, LocalSave.edit().coinProductPurchasedList);
        LocalSave.ShouldSyncImmediately = true;
    }

    /// <summary>Achievements travel through the games service, not in the saved-game record.</summary>
    public void writeLocalAchievementMods(int idx) =>
        Stored.setFlag(format(AchievementUnlockedTemplate, idx), _achievementMods[idx].unlocked);

    private void _readBackgroundSet(int idx)
    {
        var set = _db.bgSets[idx];
        set.setUnlocked |= _read(BackgroundUnlockedTemplate, idx);
        for (int shard = 0; shard < DressingRoomBGSet.SHARD_COUNT; shard++)
            set.unlockedList[shard] |= Stored.getFlag(format(BackgroundShardUnlockedTemplate, idx, shard));
        // Comes last, because it counts the shards read just above.
        _updateCompletion(set);
    }

    private static bool _read(string template, int idx) => Stored.getFlag(format(template, idx));

    /// <summary>
    /// Writing must use the same template and index as _read, or the stored flag isn't found again.
    /// </summary>
    private static void _write(string template, int idx, bool flag, bool[] mirror)
    {
        Stored.setFlag(format(template, idx), flag);
        mirror[idx] = flag;
    }
}
