namespace Tavrin.Jubo2.Data;

/// <summary>
/// Every table of static content. Saves name records by their place in a table, so a table is never reordered. Each
/// running game has a database of its own, since backgrounds, products and achievements carry the player's progress.
/// </summary>
public sealed class GameDB
{
    public WorldRecord[] worlds = [];
    public LevelRecord[] levels = [];
    public DressingRoomBGSet[] bgSets = [];
    public StarTracker[] starTrackers = [];
    public StarSet[] starSets = [];
    public AccessoryRecord[] accessories = [];
    public AccessorySetRecord[] accessorySets = [];
    public AchievementCriteria[] achCriterias = [];
    public Achievement[] achievements = [];
    public CatSkinRecord[] catSkins = [];
    public TrailEffectPrefab[] trailEffects = [];
    public SpriteRecord[] sprites = [];
    public UnlockRelation[] unlockSets = [];
    public RewardHandler[] rewardHandlers = [];
    public CoinBasedProduct[] coinProducts = [];
    public PanDialogRecord[] dialogs = [];
    public BGMRecord[] musics = [];
    public SFXRecord[] soundEffects = [];
    public MixerWrapperRecord[] mixerWrappers = [];
    public ObjectPoolEntry[] objectPools = [];
    public TranslatedStrings[] translations = [];
    public LoadNextLevelFlags loadNextLevelFlags = new();
    public LevelRecord testLevel;
    public WorldRecord testWorld = new();
}
