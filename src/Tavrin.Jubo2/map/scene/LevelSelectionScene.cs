/*
 * Sets up the world map and looks after its sound, texts and level lookups. OnCreate registers the
 * commands, events and queries and then enters the scene. OnFirstFrame initializes the buttons,
 * finds the level played last, picks the sound of its world and begins the starting sequence. The
 * indexes read on the way are fields that the class's other methods build on, such as the walk to
 * the next button. Texts are set in start and again when the language changes.
 */
namespace Tavrin.Jubo2;

/// <summary>The controller of the world map: it scrolls the strip and makes the map's decisions.</summary>
public sealed partial class LevelSelectionScene : GameScene
{
    private const int BusCapacity = 16;
    private const int NoButton = -1;

    public ScrollingMapView mapView = null!;
    public MapViewAutoscroller scroller = null!;
    public MapViewButtonManager mapViewButtons = null!;
    public MasterPanButtonManager? masterPanButtons;
    public CurrentLevelIndicator levelIndicator = null!;
    public catLocTracker indicatorTracker = null!;
    public TutorialManager? tutorialMngr;
    public SceneObject eventSystemObj = null!;
    public FadingMask fadingMask = null!;

    /// <summary>Covers the map's buttons while the map moves by itself.</summary>
    public SceneObject preventButtonObj = null!;
    public LocalizedTextLabel[] localizedLabels = [];
    public SceneObject[] localizedObjHosts = [];

    /// <summary>
    /// A level's record index, unlike the button indexes below, which count places on the strip,
    /// where treasures and master pans have buttons too.
    /// </summary>
    private int _mostRecentLevelIdx;
    private int _mostRecentBtnIdx;
    private int _currentBtnIdx;
    private int _bgmWorldIdx;

    private DatabaseManager _dbMngr => _app.DBManager;

    public override void start()
    {
        bindServices();
        _updateLocalizedTexts();
        sardineFlagsMngr.initialize();
        sardineFlagsMngr.readLocalData();
        collectRewardEffect.OnCompleted += _onCollectRewardEffectCompleted;
        dGA.Owner.Active = false;
    }

    public override void cleanUp() => eventSystemObj.Destroy();

    protected override void OnCreate()
    {
        _registerCommands();
        _registerEvents();
        _registerQueries();
        enterScene(BusCapacity);
    }

    protected override void OnFirstFrame()
    {
        // Has to come first, because the stored level is looked up among these buttons.
        mapViewButtons.initialize();
        _readMostRecentlyPlayedLevel();
        // Needs the level index that the line above has just set.
        _playThemedAudio(_mostRecentLevelIdx);
        _queueArrival();
        _updateSardineFlags();
        _beginStartingSequence();
        dressRoomBadge.check();
    }

    private void _readMostRecentlyPlayedLevel()
    {
        LevelButton button = _storedLevelButton(RegKeys.MostRecentlyPlayedLevel);
        _mostRecentLevelIdx = button.levelRecordIdx;
        // All three start on the same button and can part later.
        _mostRecentBtnIdx = _currentBtnIdx = _currentSardineBtnIdx = button.Index;
    }

    /// <summary>A stored level that has no button counts as none stored, which means the first.</summary>
    private LevelButton _storedLevelButton(string key) =>
        mapViewButtons.getLevelButtonByRecordIdx(Stored.getInt(key)) ?? mapViewButtons.getLevelButton(0);

    private void _playThemedAudio(int levelIdx)
    {
        // Set ahead of the early return, so the world is known even when no music is started here.
        _bgmWorldIdx = _app.Worlds.getLevelByRecordIdx(levelIdx).worldIdx;
        if (Stored.getFlag(RegKeys.JustTransitFromLoading))
        {
            // The title has this world's music playing already.
            Stored.setFlag(RegKeys.JustTransitFromLoading, false);
            // The ambient clip is skipped along with the music, and as the flag is now cleared,
            // the next call plays both.
            return;
        }

        WorldRecord world = _app.Worlds.worldOfLevel(levelIdx);
        _app.Musics.play(world.bgmIdx);
        _app.SFXs.playAmbient(world.ambientClip);
    }

    private void _onLanguageChanged(Message msg) => _updateLocalizedTexts();

    private void _updateLocalizedTexts()
    {
        UpdateLocalizedTextLabels.updateLabels(localizedLabels);
        // A host stands for its whole subtree, so labels below it need no entry in
        // localizedLabels.
        foreach (SceneObject host in localizedObjHosts)
            UpdateLocalizedTextLabels.updateLabelsInSubtree(host);
    }

    /// <summary>
    /// Takes a record index in iv and answers in result: bv tells whether the level has a button,
    /// iv gives its number. Without a button iv keeps the value it came with, so callers must look
    /// at bv first.
    /// </summary>
    private void _queryLevelNumberFromRecordIdx(Message query, ref MsgData result)
    {
        LevelButton? button = mapViewButtons.getLevelButtonByRecordIdx(query.data.iv);
        result.bv = button != null;
        result.iv = button?.LevelNumber ?? result.iv;
    }
}
