/*
 * Gives the rest of the game one place to reach its managers, its save data and the current
 * scene's message bus. Code reads Instance, which returns the root cached in the current engine's
 * Holder, or finds one, or builds one through _create. Bus goes through Instance as well, so even
 * sending a message can bring the root into being. The private fields are exposed through getters
 * alone, and one that is read before its field is filled gives null, since null! only quiets the
 * compiler.
 */
namespace Tavrin.Jubo2;

/// <summary>The app root: it outlives every scene, and holds the managers and the current scene's controller.</summary>
public sealed partial class Jubo : Component
{
    public const int Version = 10100;
    public const int Build = 1;

    private const string _name = "Jubo2";

    private GameDB? _db;
    private DatabaseManager _dbMngr = null!;
    private LocalizedStrings _strings = null!;
    private TimeManager _timeMngr = null!;
    private ObjectPools _objectPools = null!;
    private WorldManager _worldMngr = null!;

    private UnlockSet _unlockRelations = null!;
    private DressingRoomBGManager _bgMngr = null!;
    private RewardManager _rewardMngr = null!;
    private AccessoryManager? _accessoryMngr;
    private CoinPurchaseManager _coinPurchaseMngr = null!;

    private StarManager _starMngr = null!;

    private AchievementManager _achievements = null!;

    private AnalyticsDispatcher _analytics = null!;
    private EveryplayControl _recordingCtrl = null!;
    private PlayServiceControl _playSvc = null!;
    private BGMManager _bgmMngr = null!;
    private SFXManager _sfxMngr = null!;

    private AdsManager _adsMngr = null!;

    private TrailEffectStore _trailStore = null!;
    private SlingshotDetails lastKnownMove = null!;
    private ISyncDataBackend _syncBackend = null!;
    private Jubo2SavedData _localSave = null!;
    private Jubo2SavedData _remoteSave = null!;
    private IAchievementBackend _achievementBackend = null!;
    private RenderTexture _scrnshotTex = null!;
    private Picture _capturedImg = null!;

    public static Jubo Instance
    {
        get
        {
            var engine = GameEngine.Current;
            var holder = engine.State<Holder>();
            // The pattern fails for a null reference and for a destroyed root alike, so both lead
            // to a new lookup. The search comes before _create, so a root that already exists is
            // adopted instead of getting a twin.
            if (holder._instance is not { IsDestroyed: false })
                holder._instance = engine.FindComponent<Jubo>() ?? _create(engine);
            return holder._instance;
        }
    }

    /// <summary>The current scene's bus. Between two scenes it is one that nobody listens to.</summary>
    public static EventManager Bus => Instance.Scene?.Events ?? new EventManager();

    public DatabaseManager DBManager => _dbMngr;
    public LocalizedStrings Strings => _strings;
    public TimeManager Time => _timeMngr;
    public ObjectPools ObjectPools => _objectPools;
    public WorldManager Worlds => _worldMngr;

    public UnlockSet UnlockSets => _unlockRelations;
    public DressingRoomBGManager BackgroundManager => _bgMngr;
    public RewardManager RewardManager => _rewardMngr;
    /// <summary>
    /// The backing field is nullable and the ! merely hides that from callers, so this gives null
    /// until the field has been set.
    /// </summary>
    public AccessoryManager Accessories => _accessoryMngr!;
    public CoinPurchaseManager CoinPurchase => _coinPurchaseMngr;

    public StarManager Stars => _starMngr;

    public AchievementManager Achievements => _achievements;

    /// <summary>No platform of ours can check its connection, so none is ever attached.</summary>
    public CheckConnection? ConnectionCheck => Owner.Get<CheckConnection>();

    public AnalyticsDispatcher Analytics => _analytics;
    public EveryplayControl RecordingControl => _recordingCtrl;
    public PlayServiceControl PlayService => _playSvc;
    public BGMManager Musics => _bgmMngr;
    public SFXManager SFXs => _sfxMngr;

    public AdsManager Ads => _adsMngr;

    public TrailEffectStore TrailStore => _trailStore;
    public SlingshotDetails LastKnownMove => lastKnownMove;
    public ISyncDataBackend SyncDataBackend => _syncBackend;
    public IAchievementBackend AchievementBackend => _achievementBackend;
    public Jubo2SavedData LocalSave => _localSave;
    public Jubo2SavedData RemoteSave => _remoteSave;
    public RenderTexture ScreenshotTexture => _scrnshotTex;
    public Picture CapturedImage => _capturedImg;

    [Transient]
    public LocalNotificationWrapper Notification { get; set; } = null!;

    [Transient]
    public HeartCounter Hearts { get; set; } = null!;

    [Transient]
    public SavedDottedSegments SavedSlingshotSegments { get; set; } = null!;

    public void quitApp() => Engine.Quit();

    /// <summary>
    /// The object is marked to outlive scenes before the component joins it, so anything that runs
    /// during Add already has a lasting owner. The holder is filled only after this returns; until
    /// then, a read of Instance has to search again.
    /// </summary>
    private static Jubo _create(GameEngine engine)
    {
        var root = engine.Create(_name);
        root.KeepAcrossScenes();
        return root.Add<Jubo>();
    }

    /// <summary>
    /// Obtained through the engine's State and not kept in a static field, so the cached root goes
    /// with the engine that is current.
    /// </summary>
    private sealed class Holder
    {
        public Jubo? _instance;
    }
}
