namespace Tavrin.Jubo2.Data;

/// <summary>
/// The player's whole progress as one record: a mirror of the stored settings that travels to and from the cloud.
/// The lists' lengths are part of the byte image, so the database's tables must stay within them.
/// </summary>
public sealed partial class Jubo2SavedData : ISyncableData
{
    public const int TOTAL_LEVELS = 62;
    public const int TOTAL_CATSKINS = 6;
    public const int TOTAL_ACCESSORIES = 27;
    public const int TOTAL_WORLDS = 6;
    public const int TOTAL_SHARDS = 18;
    public const int TOTAL_TREASURES = 24;
    public const int MAX_SARDINE_LEVELS = 7;
    public const int TOTAL_COIN_PRODUCTS = 27;
    public const int TOTAL_STORY_BOARDS = 2;

    /// <summary>One fewer than the cat has anchors: what it wears on its tail does not travel.</summary>
    public const int ACCESSORY_SLOTS = 3;

    public const string PROJECT_NAME = "Jubo2";

    public bool hasValidData;
    public long saveTimestamp;

    public readonly bool[] levelUnlockedList = new bool[TOTAL_LEVELS];
    public readonly bool[] levelCompletedList = new bool[TOTAL_LEVELS];
    public readonly int[] starUnlockedFlags = new int[TOTAL_LEVELS];
    public int lastPlayedLevelIdx;
    public int lastUnlockedLevelIdx;
    public int mostRecentlyPlayedLevelIdx;
    public readonly bool[] loadNextLevelList = new bool[TOTAL_LEVELS];
    public readonly bool[] storyBoardPlayed = new bool[TOTAL_STORY_BOARDS];

    public readonly bool[] accessoryUnlockedList = new bool[TOTAL_ACCESSORIES];
    public readonly bool[] catSkinUnlockedList = new bool[TOTAL_CATSKINS];
    public readonly bool[] backgroundUnlockedList = new bool[TOTAL_WORLDS];
    public readonly bool[] shardUnlockedList = new bool[TOTAL_SHARDS];
    public readonly int[] equippedAccessoryIndices = new int[ACCESSORY_SLOTS];
    public int equippedCatSkinIdx;
    public int selectedBackgroundIdx;

    public long lastDailyGiftTicks;
    public bool turnOnGiftButton;
    public bool firstGiftFlag;
    public bool useNotification;
    public readonly bool[] claimedTreasureList = new bool[TOTAL_TREASURES];
    public readonly long[] rechargeTicksList = new long[MAX_SARDINE_LEVELS];
    public readonly int[] sardineFlaggedLevelList = new int[MAX_SARDINE_LEVELS];
    public long lastSardineFlagTicks;
    public int previousSardineLevelIdx;

    public bool completedTutorial;
    public int tutorialSceneIdx;
    public bool giftTutorialShown;
    public bool catSkinTutorialShown;
    public bool trophyPieceTutorialShown;
    public bool sardineModeTutorialShown;

    public int coinCount;
    public readonly bool[] coinProductPurchasedList = new bool[TOTAL_COIN_PRODUCTS];

    public bool soundEnabled = true;
    public bool musicEnabled = true;
    public bool appRated;
    public int currentLanguageIdx;

    public bool bonusModeTutorialShown;
    public bool turnOnBonusModeButton;
    public long lastBonusModeTicks;

    public int VersionCode => Jubo.Version;
    public string ProjectName => PROJECT_NAME;
    public string Name { get; set; } = "";
    public uint TransmissionSize => BUFFER_SIZE;
    public bool IsDirty { get; set; }
    public bool ShouldSyncImmediately { get; set; }

    public DateTime Timestamp
    {
        get => new(Stored.isDate(saveTimestamp) ? saveTimestamp : 0);
        set => saveTimestamp = value.Ticks;
    }

    /// <summary>Marks the record dirty for the change that follows: <c>save.edit().appRated = true</c>.</summary>
    public Jubo2SavedData edit()
    {
        IsDirty = true;
        return this;
    }
}
