/*
 * start fetches the services and the level record through _initialize, then either resumes a
 * pending rewind or begins a new run. From there OnFrame drives a small state machine: it waits
 * out short delays, opens play, and turns a pending outcome into the final one. The handlers for
 * the cat set the states that OnFrame acts on, and state, _record and the stored values are what
 * all parts of the class share. Play opens in the same way for both starts, through _beginPlay.
 */
using Tavrin.Jubo2.BonusMode;

namespace Tavrin.Jubo2;

/// <summary>
/// The controller of a level scene. After each shot it decides whether the player aims again, has cleared the level
/// or has failed the attempt.
/// </summary>
public sealed partial class LevelControl : GameScene, IRewindState
{
    private const int BusSize = 16;
    /// <summary>
    /// How long a new run stays in Initializing before its first snapshot is taken.
    /// </summary>
    private const float ReadyDelay = 0.5f;
    private const float EndDelay = 0.4f;
    private const float FadeInSeconds = 0.5f;

    public PlatformSegment[] segments = [];

    /// <summary>In the order in which the cat is meant to reach them.</summary>
    public Box[] boxes = [];

    /// <summary>By box index: the bird that belongs to the box, and stays away with it after a rewind.</summary>
    public SceneObject?[] boxRelatedEnemies = [];

    public Transform startTr = null!;
    public SceneObject[] movingPlatformObjs = [];
    public SlingshotControl slingshotCtrl = null!;
    public Cat cat = null!;
    public FruitSet fruitSet = null!;
    public bool loadNextSceneOnCompletion = true;
    public SceneObject? eventSystemObj;
    public FadingMask fadingMask = null!;
    public bool forTutorial;
    public bool lastTutorialScene;
    public int tutorialSceneIndex = -1;
    public BonusModeSummary? rewardDlg;

    /// <summary>By box index: what the camera shows while that box is next.</summary>
    public CameraViewFrame[] cameraViewFrames = [];

    public State state;

    private WorldManager _worlds = null!;
    private StarManager _stars = null!;
    private EveryplayControl _recordingCtrl = null!;
    private GameSessionInputHandler _inputHandler = null!;
    private bool _initialized;
    private bool _sardineFlagged;
    /// <summary>
    /// What EndOfLevelPending turns into: GameOver or EndOfLevel, as given to _awaitEnd.
    /// </summary>
    private State _pendingState;
    private int _sceneIdx;

    // A copy from before this run, so its `completed` tells a first win from a later one.
    private LevelRecord _record;

    private float _readyWait;
    private float _endOfLevelWait;
    private float _rewardWait;

    /// <summary>
    /// A new run goes from Initializing to Ready, then Simulation, and back to Aiming for each
    /// further round. A rewound one passes through Rewinding instead of waiting out Initializing. A
    /// goal with a sardine takes RewardPending and ShowReward, while other endings take
    /// EndOfLevelPending to EndOfLevel or GameOver.
    /// </summary>
    public enum State
    {
        Initializing,
        Rewinding,
        Ready,
        Aiming,
        Simulation,
        GameOver,
        EndOfLevel,
        RewardPending,
        ShowReward,
        EndOfLevelPending,
        InTransition,
        StoryBoard,
    }

    public bool IsSquashed => _deathBySquashing;
    public int LevelRecordIndex => _record.idx;

    /// <summary>
    /// Looked up anew on each use, and only valid once _initialize has set _worlds and _record.
    /// </summary>
    private WorldRecord World => _worlds.worldOfLevel(_record.idx);

    protected override void OnCreate() => enterScene(BusSize);

    public override void start()
    {
        state = State.Initializing;
        // Everything below needs the record and services that this sets.
        _initialize();
        _checkNSaveLastPlayedLevel();
        PopUpAdsTimer.readRemainingTime();
        PopUpAdsTimer.setLevelStart();
        RateAppDialogCheck.clearInterstitialFlag();
        _stars.startTracking(_record.idx);
        _app.Achievements.startTracking();
        bindServices();

        if (_sardineFlagged)
            fruitSet.applySardineFlags(_stars.OriginalStatus);
        else
            fruitSet.markCollectedStars(_stars.OriginalStatus);

        // ConvertAll keeps the array's length and order, with null where a platform has no rewind
        // state.
        _rewindMovingPlatforms = Array.ConvertAll(movingPlatformObjs, platform => platform.Get<IRewindState>());
        // Also lowers the request, so it must be asked only once per start.
        if (_takePendingRewind())
            _resumeRun();
        else
            _beginRun();

        _sendReplayAnalytics();
        if (forTutorial)
            _saveTutorialStep();
    }

    public override void cleanUp()
    {
        eventSystemObj?.Destroy();
        _app.Achievements.stopTracking();
        _app.SFXs.handleEndOfLevel();
        _app.ObjectPools.resetAll();
        _app.TrailStore.reclaimAll();
    }

    protected override void OnFirstFrame()
    {
        Owner.Add<EscapeKeyDetector>();
        // Depends on the box indices that _initialize has given out.
        _findGoalBox();
        cat.visual.setSkin(_app.DBManager.getCatSkinRecord(Stored.CatSkinIndex).skinTex);
        // The order matters: _isFreshStart marks the level as started when asked, and here that
        // happens only for the first level after a world border.
        if (_isPostBorderLevel() && _isFreshStart())
            _sendCrossedBorderAnalytics();

        _app.SFXs.playAmbient(World.ambientClip);
        fadingMask.fadeIn(FadeInSeconds, 0, true);

        // The pause menu and the camera have yet to register.
        _after(Wait.Frame, _announceHearts);
        _after(Wait.Frame, () => _focusAtNextBox(0));
    }

    protected override void OnFrame()
    {
        switch (state)
        {
            // The guard runs only while its state is current, so each wait gathers time in its own
            // state alone.
            case State.Initializing when _waited(ref _readyWait, ReadyDelay):
                // The snapshot of the untouched level, so that a failed first shot has something
                // to go back to.
                saveRewindState(0);
                _beginPlay();
                break;
            // A restored level does not wait or save again, as its snapshot is still the right
            // one. Play opens on the next frame.
            case State.Rewinding:
                slingshotCtrl.SecondarySlingshot.turnOn();
                _beginPlay();
                break;
            case State.RewardPending when _waited(ref _rewardWait, EndDelay):
                state = State.ShowReward;
                _showSardineReward();
                break;
            case State.EndOfLevelPending when _waited(ref _endOfLevelWait, EndDelay):
                // The outcome becomes the state before the pop-up check and the end handling, so
                // both see the final state.
                state = _pendingState;
                _popUpAdsPending = _shouldShowPopUpAds();
                _handleEndOfLevel();
                break;
        }
    }

    private void _initialize()
    {
        // The registrations and the added input handler must not be doubled if start runs again.
        if (_initialized)
            return;

        _registerCommands();
        _registerEvents();
        _registerQueries();

        // Not the active scene, which is still the one that preloaded this level.
        _sceneIdx = Owner.Scene!.Index;
        _worlds = _app.Worlds;
        // Needs _sceneIdx. The counters and the world's music below in turn need the record.
        _worlds.getLevelBySceneIdx(_sceneIdx, out _record);
        _restoreCounters();
        _sardineFlagged = Stored.getFlag(RegKeys.SardineFlagged);
        rewardDlg?.initialize();
        _app.Musics.play(World.bgmIdx);
        _stars = _app.Stars;
        _recordingCtrl = _app.RecordingControl;
        fruitSet.initialize(startTr.Position);
        _inputHandler = Owner.Add<GameSessionInputHandler>();

        // The index names a box in the stored keys, in the entered list and in the camera and bird
        // arrays.
        for (var i = 0; i < boxes.Length; i++)
            boxes[i].index = i;
        _enteredBoxIndices = new int[boxes.Length];
        _initialized = true;
    }

    private void _beginRun()
    {
        // Runs only for a new run, so a rewind does not refill the hearts.
        _app.Hearts.reset();
        cat.rb.Position = startTr.Position;
    }

    private void _beginPlay()
    {
        _startAiming(State.Ready);
        _recordingCtrl.start();
        // Sent one frame later than the rest of the opening, whereas LevelStarted goes out at
        // once, after a rewind as well.
        _after(Wait.Frame, () => _events.trigger(GameCommand.SyncCatAnimation, null));
        _events.trigger(LevelEvents.LevelStarted, this);
    }

    /// <summary>
    /// Ready opens the first shot after a load, and Aiming each later one. Both accept input and
    /// turn the slingshot on.
    /// </summary>
    private void _startAiming(State next)
    {
        state = next;
        _inputHandler.CanHandleInput = true;
        slingshotCtrl.turnOn();
    }

    /// <summary>Drops a pull that is under way, whose release would otherwise start a new round.</summary>
    private void _stopAiming()
    {
        // Aborts only while input is open. A launch has already closed it, so a cat in flight is
        // left alone, and a second call sends nothing.
        if (_inputHandler.CanHandleInput)
            _events.trigger(GameCommand.AbortSlingshot, this);
        _inputHandler.CanHandleInput = false;
    }

    private void _announceHearts() => _events.trigger(LevelEvents.HeartCountUpdated, this);

    /// <summary>
    /// Adds this frame's time and tells whether the wait is over. With frames of 0.15 s, a wait of
    /// 0.4 s ends on the third, at 0.45. The caller zeroes the counter for a new wait.
    /// </summary>
    private bool _waited(ref float elapsed, float seconds) => (elapsed += Clock.Delta) >= seconds;

    /// <summary>
    /// The action is lost if _leaveFor stops the routines before the wait is over.
    /// </summary>
    private void _after(Wait wait, Action action) => StartRoutine(_waitThen(wait, action));

    private static IEnumerator<Wait> _waitThen(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}
