/*
 * Builds the managers as components of this object and hands most of them the database manager.
 * initiateInit loads the database, then whatever can work before the player's local changes are
 * read; finalizeInit reads those changes, derives the data and creates the managers that depend on
 * progress. Both return at once when repeated, and finalizeInit also does nothing until the first
 * step is complete. Within each step the order matters, because later calls use fields that
 * earlier ones set.
 */
namespace Tavrin.Jubo2;

// Start-up comes in two steps, so that the title can show before the player's progress is read. Each runs once.
public sealed partial class Jubo
{
    public const string DB_PATH = "GameDB";

    private bool _stepOneInitialized;
    private bool _stepTwoInitialized;

    public void initiateInit()
    {
        if (_stepOneInitialized)
            return;

        // Must stay first: the strings, pools, unlock relations, sounds and trails below are all
        // set up from _dbMngr.
        _loadDB();
        _initStrings();
        _initObjectPools();
        _initUnlockRelations();
        _timeMngr = Owner.Add<TimeManager>();
        _analytics = Owner.Add<AnalyticsDispatcher>();
        _handleVersionUpdates();
        _initBGMManager();
        _initSFXManager();
        _initPlayService();
        _initAdsManager();
        _initNotification();
        FirebaseInitializer.initialize();
        _initTrailEffectStore();
        _achievements = Owner.Add<AchievementManager>();
        lastKnownMove = new SlingshotDetails();
        SavedSlingshotSegments = new SavedDottedSegments();
        Hearts = new HeartCounter();
        _createScreenshotTexture();
        PopUpAdsTimer.resetRemainingTime();
        Owner.Add<SavingWatch>();
        if (ProgressKeptWatch.owe(Engine.Settings))
            Owner.Add<ProgressKeptWatch>();
        // Set last, so that finalizeInit stays shut if anything above throws.
        _stepOneInitialized = true;
    }

    public void finalizeInit()
    {
        // A call that comes too early is dropped without a word, so the caller has to call again
        // once initiateInit is through.
        if (!_stepOneInitialized || _stepTwoInitialized)
            return;

        // Must precede the managers below, which are initialized from the derived database.
        _deriveDB();
        _initRecording();
        CoinStore.readLocal();
        _initWorldManager();
        _initBackgroundManager();
        _initRewardManager();
        _initStarManager();
        _initAccessoryManager();
        _initCoinPurchase();
        _initAchievementManager();
        _strings.switchLanguage(Stored.LanguageIndex);
        // The save object was created by _initPlayService in the first step.
        _localSave.reset();
        _localSave.hasValidData = true;
        _stepTwoInitialized = true;
    }

    private void _loadDB()
    {
        // A database that is already set is kept, and content is loaded only when there is none.
        _db ??= GameContent.loadDatabase(Engine.Content);
        _dbMngr = Owner.Add<DatabaseManager>();
        _dbMngr.initialize(_db);
    }

    private void _deriveDB()
    {
        // reloadData runs this pair again after a sync, so both calls must bear repeating on the
        // same database.
        _dbMngr.readLocalMods();
        _dbMngr.deriveData();
    }

    private void _initStrings()
    {
        _strings = Owner.Add<LocalizedStrings>();
        _strings.loadLanguages(_dbMngr);
    }

    private void _initObjectPools()
    {
        _objectPools = new ObjectPools();
        var root = Engine.Create("ObjectPools", Transform);
        foreach (var entry in _dbMngr.getObjectPoolEntries())
        {
            var container = Engine.Create(entry.name, root.Transform);
            // The pool may call this factory long after the loop has ended, when it grows. entry
            // and container are new in each pass, so each pool keeps its own prefab and parent.
            // The typeId is what users fetch by: CoinManager asks for 3 and casts to Coin, so that
            // entry's prefab must carry one.
            _objectPools.addPool(entry.typeId, entry.initialSize, entry.expandStep, () =>
            {
                var pooled = Engine.Instantiate(entry.prefabObj, container.Transform).Require<IPoolable>();
                pooled.PoolTypeIndex = entry.typeId;
                return pooled;
            });
        }
    }

    /// <summary>Spares a player who comes from an earlier version the questions that they have answered.</summary>
    private static void _handleVersionUpdates()
    {
        // A first start reads int.MaxValue, which fails both tests below, so a new player is still
        // asked.
        int previous = Stored.getInt(RegKeys.VersionNumber, whenAbsent: int.MaxValue);
        if (previous <= Version)
            Stored.setFlag(RegKeys.ShownFirstLanguageDialog);
        // With Version at 12, a stored 10 passes both comparisons, 12 only the one above, and 13
        // neither. This flag also requires that the daily gift notification is in use.
        if (previous < Version && Stored.getFlag(RegKeys.UseDailyGiftNotification))
            Stored.setFlag(RegKeys.PromptedForDailyGiftNotification);

        // Written only after the comparisons, which need the old number.
        Stored.setInt(RegKeys.VersionNumber, Version);
        Stored.setInt(RegKeys.TargetVersionNumber, Version);
    }

    private void _initBGMManager()
    {
        _bgmMngr = Owner.Add<BGMManager>();
        _bgmMngr.initialize(_dbMngr);
    }

    private void _initSFXManager()
    {
        _sfxMngr = Owner.Add<SFXManager>();
        _sfxMngr.initialize(_dbMngr);
    }

    private void _initAdsManager()
    {
        _adsMngr = Owner.Add<AdsManager>();
        _adsMngr.initialize();
    }

    private void _initNotification() => Notification = Owner.Add<LocalNotificationWrapper>();

    private void _initTrailEffectStore()
    {
        _trailStore = Owner.Add<TrailEffectStore>();
        _trailStore.initialize(_dbMngr);
    }

    private void _createScreenshotTexture()
    {
        // Both images take the screen size of this moment and are not resized here if it changes
        // later.
        _scrnshotTex = new RenderTexture(Screen.Width, Screen.Height);
        _capturedImg = new Picture(Screen.Width, Screen.Height);
    }

    private void _initRecording()
    {
        _recordingCtrl = Owner.Add<EveryplayControl>();
        _recordingCtrl.initialize();
    }

    private void _initWorldManager()
    {
        _worldMngr = Owner.Add<WorldManager>();
        _worldMngr.initialize(_dbMngr);
    }

    private void _initStarManager()
    {
        _starMngr = Owner.Add<StarManager>();
        // Takes the world manager as well, so _initWorldManager has to run before this.
        _starMngr.initialize(_dbMngr, _worldMngr);
    }

    private void _initUnlockRelations()
    {
        // Runs before _deriveDB, so it can't count on local changes or derived data.
        _unlockRelations = Owner.Add<UnlockSet>();
        _unlockRelations.initialize(_dbMngr);
    }

    private void _initBackgroundManager()
    {
        _bgMngr = Owner.Add<DressingRoomBGManager>();
        _bgMngr.initialize(_dbMngr);
    }

    private void _initRewardManager()
    {
        _rewardMngr = Owner.Add<RewardManager>();
        _rewardMngr.initialize(_dbMngr);
    }

    private void _initAccessoryManager()
    {
        // Until this runs _accessoryMngr is null, which _leaveScene allows for when a scene is
        // left between the two steps.
        _accessoryMngr = Owner.Add<AccessoryManager>();
        _accessoryMngr.initialize(_dbMngr);
        _accessoryMngr.loadAccessories();
    }

    private void _initCoinPurchase()
    {
        _coinPurchaseMngr = Owner.Add<CoinPurchaseManager>();
        _coinPurchaseMngr.initialize(_dbMngr);
    }

    /// <summary>
    /// The manager was added in the first step, but it is initialized only here, with the backend
    /// that _initPlayService made.
    /// </summary>
    private void _initAchievementManager() => _achievements.initialize(_dbMngr, _achievementBackend);
}
