/*
 * Runs one round from setup to result. start registers the handlers, lays the course and keeps
 * input off; OnFirstFrame finds the camera and launches the short wait that ends in State.Ready.
 * SlingCat moves the round to Simulation, and a stop or a fall moves it to ShowResult, where the
 * summary opens. Meanwhile OnFrame claims sardines and moves the course along, and
 * CatCollectedCoins adds up the coins.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>The bonus scene: one sling along an endless course of springs, and a coin for every sardine.</summary>
public sealed partial class BonusMode : GameScene
{
    private const int MUSIC_IDX = 0;
    private const int AMBIENT_WORLD_IDX = 1;
    private const float START_WAIT = 0.5f;

    /// <summary>Where the cat starts. Its forward axis is the direction of the course.</summary>
    public Transform firstSpawnTr = null!;

    public Transform gameOverPlaneTr = null!;
    public SlingshotControl slingshotCtrl = null!;
    public Cat cat = null!;
    public BonusModeCamera bonusModeCam = null!;
    public BonusModeCamera[] utilityCams = [];
    public CoinDisplay coinDisplay = null!;
    public BonusModeSummary summaryDlg = null!;
    public FadingMask fadingMask = null!;
    public ConfirmDailyNotificationDialog? notificationDlg;
    public SceneObject pauseMenuObj = null!;
    public SceneObject slingshotHintObj = null!;
    public SceneObject sessionCoinCountObj = null!;
    /// <summary>
    /// This round's coins, handed to the summary as its base count; CoinStore gets the same coins
    /// as they come in.
    /// </summary>
    [Transient] public int coinCollected;
    [Transient] public State state;

    [Authored] private readonly CoinManager _coinMngr = null!;
    private GameSessionInputHandler _inputHandler = null!;
    /// <summary>
    /// Set in OnFirstFrame, so _viewX can't be used before that; _layFirstSegments goes by count
    /// instead.
    /// </summary>
    private Camera _mainCam = null!;
    private bool _initialized;

    public enum State
    {
        Initializing,
        Ready,
        Simulation,
        ShowResult,
        Restarting,
        InTransition,
    }

    public override void start()
    {
        state = State.Initializing;
        _initialize();
        _app.Musics.play(MUSIC_IDX);
        _app.SFXs.playAmbient(_app.Worlds.getWorld(AMBIENT_WORLD_IDX).ambientClip);
        // Before _layFirstSegments, which already spawns sardines.
        _coinMngr.initialize();
        bonusModeCam.updateOffset();
        foreach (var follower in utilityCams)
            follower.updateOffset();

        _inputHandler = Owner.Add<GameSessionInputHandler>();
        // Off until _waitAndStartGame turns it on together with State.Ready.
        _inputHandler.CanHandleInput = false;
        _layFirstSegments();
        cat.rb.Position = firstSpawnTr.Position;
    }

    public override void cleanUp()
    {
        _app.SFXs.handleEndOfLevel();
        _app.ObjectPools.resetAll();
        _app.TrailStore.reclaimAll();

        // The scene lives to the end of the frame, and must not touch what the pools have taken back.
        Enabled = false;
    }

    protected override void OnCreate() => enterScene();

    protected override void OnFirstFrame()
    {
        coinCollected = 0;
        _mainCam = Engine.Rendering.MainCamera!;
        cat.visual.setSkin(_app.DBManager.getCatSkinRecord(Stored.CatSkinIndex).skinTex);
        // Clears any earlier wait, so only one routine can start the game.
        StopAllRoutines();
        StartRoutine(_waitAndStartGame(START_WAIT));
    }

    protected override void OnFrame()
    {
        _coinMngr.checkForClaiming();
        _coinMngr.releaseOOVSardines(_mainCam);
        // Taking back comes before laying, so a freed segment can be used again in the same frame.
        _recycleSegments();
        _attachSegments();
        // A restart keeps what was caught and skips the cooldown, so it is no key for players.
        if (Engine.Platform.Developer && Engine.Input.WasPressed(Key.R))
            _cmdRestartLevel(null);
    }

    private void _initialize()
    {
        // A second start would otherwise register each handler again and make five more segments.
        if (_initialized)
            return;

        _registerCommands();
        _registerEvents();
        _registerQueries();
        bindServices();
        summaryDlg.initialize();
        _createSegments();
        _initialized = true;
    }

    private void _registerCommands()
    {
        _events.registerNoResult(GameCommand.RestartLevel, _cmdRestartLevel);
        _events.registerNoResult(GameCommand.BackToTitle, _cmdBackToTitle);
        _events.registerNoResult(GameCommand.PauseGame, _cmdPauseGame);
        _events.registerNoResult(GameCommand.ResumeGame, _cmdResumeGame);
    }

    private void _registerEvents()
    {
        _events.registerNoResult(LevelEvents.CatStopped, _onCatStopped);
        _events.registerNoResult(LevelEvents.CatFallenBelowBegin, _onCatFallenBelowBegin);
        _events.registerNoResult(LevelEvents.CatCollectedCoins, _onCatCollectedCoins);
        _events.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        _events.registerNoResult(LevelEvents.FadeOutEnd, _onFadeOutEnd);
        _events.registerNoResult(GameCommand.SlingCat, _onCatSlung);
    }

    private void _registerQueries() =>
        _events.registerWithResult(GeneralQueries.GetCatRigidbody, _queryGetCatRigidbody);

    private IEnumerator<Wait> _waitAndStartGame(float startWait)
    {
        yield return Wait.Seconds(startWait);
        state = State.Ready;
        _inputHandler.CanHandleInput = true;
        slingshotCtrl.turnOn();
        slingshotHintObj.Active = true;
    }

    /// <summary>
    /// Stops only the clock; SFXManager handles the same message to hold the slide loop.
    /// </summary>
    private void _cmdPauseGame(Message cmd) => _app.Time.pause();

    private void _cmdResumeGame(Message cmd) => _app.Time.resume();

    private void _onCatSlung(Message msg)
    {
        state = State.Simulation;
        // Input stays off from here on, which limits the round to one sling.
        _inputHandler.CanHandleInput = false;
    }

    private void _onCatCollectedCoins(Message msg)
    {
        coinCollected += msg.data.iv;
        // Added at once and not when the summary closes, so a round left early keeps its coins.
        CoinStore.add(msg.data.iv);
        // Picks a random fruit clip, unlike the stepped run that CatEatFruit plays.
        _app.SFXs.playMultiType(SFXManager.SFX_IDX_FRUIT);
    }

    private void _onCatFallenBelowBegin(Message msg)
    {
        // The camera would follow it down for ever.
        cat.rb.IsKinematic = true;
        _onCatStopped(msg);
    }

    private void _onCatStopped(Message msg)
    {
        // A fall calls this method directly, and a CatStopped may still follow; the state lets
        // only the first of them open the summary.
        if (state == State.ShowResult)
            return;

        // A sardine touched in this very frame counts towards the total that is doubled.
        _coinMngr.checkForClaiming();
        cat.anim.resetToDefault();
        state = State.ShowResult;
        _inputHandler.CanHandleInput = false;
        coinDisplay.registerChangeHandler();
        coinDisplay.forceShowTotal();
        sessionCoinCountObj.Active = false;
        summaryDlg.baseCount = coinCollected;
        summaryDlg.bonusCount = 0;
        // Opened last, when both counts are in place.
        summaryDlg.doModal();
    }

    /// <summary>
    /// Answers the mixer drivers that follow the cat's speed, which read the body from ov1 to set
    /// their volume.
    /// </summary>
    private void _queryGetCatRigidbody(Message query, ref MsgData result) => result.ov1 = cat.rb;
}
