/*
 * Joins fixed game data with the player's progress on reading. initialize has to come first, as
 * the counts and getters go through _db; readLocalMods and then deriveData fill in the progress.
 * Getters for levels, accessories and cat skins build a record from the table's entry and the
 * matching progress entry. Achievements, background sets and coin products instead show progress
 * in the table's own entries.
 */
namespace Tavrin.Jubo2.Data;

/// <summary>
/// The game database with the player's progress laid over it. Every index is a record's place in its table. Value
/// records are handed out as copies; a table that is handed out whole is not to be changed.
/// </summary>
public sealed partial class DatabaseManager : Component
{
    private bool _initialized;
    private GameDB _db = null!;

    public int WorldCount => _db.worlds.Length;
    public int LevelCount => _db.levels.Length;
    public int BackgroundSetCount => _db.bgSets.Length;
    public int StarTrackerCount => _db.starTrackers.Length;
    public int StarSetCount => _db.starSets.Length;
    public int AccessoryCount => _db.accessories.Length;
    public int AccessorySetCount => _db.accessorySets.Length;
    public int AchievementCount => _db.achievements.Length;
    public int CatSkinCount => _db.catSkins.Length;
    public int TrailEffectCount => _db.trailEffects.Length;
    public int SpriteCount => _db.sprites.Length;
    public int UnlockSetCount => _db.unlockSets.Length;
    public int RewardHandlerCount => _db.rewardHandlers.Length;
    public int CoinProductCount => _db.coinProducts.Length;
    public int MasterPandaDialogCount => _db.dialogs.Length;
    public int MusicCount => _db.musics.Length;
    public int SFXCount => _db.soundEffects.Length;
    public int MixerWrapperCount => _db.mixerWrappers.Length;
    public int ObjectPoolCount => _db.objectPools.Length;

    public LoadNextLevelFlags DirectNextLevelFlags => _db.loadNextLevelFlags;
    public LevelRecord TestLevel => _db.testLevel;
    public WorldRecord TestWorld => _db.testWorld;

    /// <summary>
    /// Later calls are ignored, even with another database, so progress already in memory isn't
    /// replaced by empty arrays.
    /// </summary>
    public void initialize(GameDB db)
    {
        if (_initialized)
            return;

        // Set before the arrays, whose lengths come from it through the count properties.
        _db = db;
        _levelMods = new LevelMod[LevelCount];
        _accessoryMods = new AccessoryMod[AccessoryCount];
        _achievementMods = new AchievementMod[AchievementCount];
        _catSkinMods = new CatSkinMod[CatSkinCount];
        _initialized = true;
    }

    public WorldRecord getWorldRecord(int idx) => _db.worlds[idx];

    /// <summary>
    /// A new array each time, so the caller can sort or replace its elements without disturbing the
    /// table.
    /// </summary>
    public WorldRecord[] getWorldRecords() => [.. _db.worlds];

    /// <summary>
    /// Gives a snapshot: the with expression copies the table's record, so a level unlocked later
    /// shows up just in a newly fetched one.
    /// </summary>
    public LevelRecord getLevelRecord(int idx)
    {
        var progress = _levelMods[idx];
        return _db.levels[idx] with
        {
            unlocked = progress.unlocked,
            completed = progress.completed,
            totalStars = progress.totalStars,
            unlockedFlags = progress.unlockedFlags,
            unlockedStars = progress.unlockedStars,
        };
    }

    public LevelRecord[] getLevelRecords() => _all(LevelCount, getLevelRecord);

    public AccessoryRecord getAccessoryRecord(int idx) =>
        _db.accessories[idx] with { unlocked = _accessoryMods[idx].unlocked };

    public AccessoryRecord[] getAccessoryRecords() => _all(AccessoryCount, getAccessoryRecord);

    public AccessorySetRecord getAccessorySetRecord(int idx) => _db.accessorySets[idx];

    /// <summary>
    /// The idx is filled in from the place in the table, whatever the entry holds.
    /// </summary>
    public CatSkinRecord getCatSkinRecord(int idx) =>
        _db.catSkins[idx] with { idx = idx, unlocked = _catSkinMods[idx].unlocked };

    public CatSkinRecord[] getCatSkinRecords() => _all(CatSkinCount, getCatSkinRecord);

    /// <summary>
    /// Writes the progress into the table itself before handing it out. Callers share that array,
    /// and an unlock made afterwards reaches it at the next call. readLocalMods takes these flags
    /// as granted, so an unlock copied here survives a new read.
    /// </summary>
    public Achievement[] getAchievements()
    {
        for (int i = 0; i < AchievementCount; i++)
            _db.achievements[i].unlocked = _achievementMods[i].unlocked;
        return _db.achievements;
    }

    public Sprite getSprite(int idx) => _db.sprites[idx].image;

    public UnlockRelation[] getUnlockSets() => [.. _db.unlockSets];

    public RewardHandler[] getRewardHandlers() => [.. _db.rewardHandlers];

    public AchievementCriteria[] getAchievementCriterias() => [.. _db.achCriterias];

    /// <summary>
    /// The sets handed out are the ones that unlockShard changes, so callers see new shards without
    /// asking again.
    /// </summary>
    public DressingRoomBGSet[] getBackgroundSets() => _db.bgSets;

    public TrailEffectPrefab[] getTrailEffects() => _db.trailEffects;

    public PanDialogRecord[] getMasterPanDialogs() => _db.dialogs;

    public BGMRecord[] getMusics() => _db.musics;

    public SFXRecord[] getSoundEffects() => _db.soundEffects;

    public MixerWrapperRecord[] getMixerWrappers() => _db.mixerWrappers;

    public TranslatedStrings[] getTranslations() => _db.translations;

    public ObjectPoolEntry[] getObjectPoolEntries() => _db.objectPools;

    public CoinBasedProduct[] getCoinProducts() => _db.coinProducts;

    public void setTestLevelSceneIndex(int sceneIdx)
    {
    }

    /// <summary>
    /// Calls record for 0 to count - 1 in order and collects the results in a new array; a count of
    /// 0 gives an empty one.
    /// </summary>
    private static T[] _all<T>(int count, Func<int, T> record) => [.. Enumerable.Range(0, count).Select(record)];
}
