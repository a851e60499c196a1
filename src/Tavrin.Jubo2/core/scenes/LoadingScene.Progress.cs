/*
 * Adds up three step values from 0 to 1, each weighted by its ratio, into the figure that the bar
 * shows. Preloading the next scene runs alongside sign-in and achievement sync; a step that ends
 * sets its value to 1 and leads to _testReadiness, which moves the stage to Ready once the sum
 * reaches COMPLETE. A failed or skipped sign-in counts both service steps as done. _weighSteps
 * must come first, since without ratios the sum stays 0.
 */
namespace Tavrin.Jubo2;

// The three steps behind the progress bar: signing in, syncing achievements and preloading the next scene.
public sealed partial class LoadingScene
{
    // Some weights' ratios add up to a hair under 1.
    private const float COMPLETE = 1 - 1e-5f;

    public float serviceInitTimeout = 20;
    public float signInWeight = 10;
    public float syncAchWeight = 10;
    public float loadSceneWeight = 20;
    public Label progressLabel = null!;
    public Image progressImg = null!;

    private float _signInProgress;
    private float _syncAchProgress;
    private float _loadSceneProgress;
    private float _globalProgress;
    private float _signInRatio;
    private float _syncAchRatio;
    private float _loadSceneRatio;
    private float _initServiceTime;
    private bool _serviceInitAborted;

    private void _weighSteps()
    {
        // The floor keeps the division defined when the weights are all 0. With the defaults 10,
        // 10 and 20 the ratios are 0.25, 0.25 and 0.5, so a signed-out player with half the scene
        // loaded sees 75%.
        float total = Math.Max(signInWeight + syncAchWeight + loadSceneWeight, ConstValues.PseudoEpsilon);
        _signInRatio = signInWeight / total;
        _syncAchRatio = syncAchWeight / total;
        _loadSceneRatio = loadSceneWeight / total;
        _updateGlobalProgress();
    }

    private void _checkAndInitServices()
    {
        progressGroup.Active = true;
        if (Stored.getFlag(RegKeys.PreviouslySignedIn))
            _signInPlayService();
        else
            _goOnSignedOut();

        _events.registerNoResult(LevelEvents.AsyncSceneReady, _onAsyncSceneReady);
        _events.registerNoResult(LevelEvents.EscapeButtonTapped, _onEscapeButtonTapped);
        bool tutorialDone = Stored.getFlag(RegKeys.CompletedTutorial);
        _app.transitToSceneAsync(
            tutorialDone ? ConstValues.LevelSelectSceneIdx : ConstValues.TutorialSceneIdx, _updateLoadingProgress);
    }

    private void _signInPlayService()
    {
        stage = Stage.SignInPlayService;
        _events.registerNoResult(ServiceEvents.PlayServiceSignedIn, _onPlayServiceSignedIn);
        _events.registerNoResult(ServiceEvents.FailedToSignInPlayService, _onFailedToSignInPlayService);
        StartRoutine(_showBusyThen(_app.PlayService.signIn));
    }

    /// <summary>
    /// A sign-in that arrives after Ready still loads the achievements but leaves the bar alone.
    /// Before that, sync goes back to 0, as the signed-out path may have set it to 1.
    /// </summary>
    private void _onPlayServiceSignedIn(Message msg)
    {
        StartRoutine(_showBusyThen(_loadAchievements));
        if (stage == Stage.Ready)
            return;

        processGroup.Active = false;
        _signInProgress = 1;
        _syncAchProgress = 0;
        _initializeServices();
    }

    private void _onFailedToSignInPlayService(Message msg)
    {
        if (stage == Stage.SignInPlayService)
            _goOnSignedOut();
    }

    private void _goOnSignedOut()
    {
        processGroup.Active = false;
        _signInProgress = _syncAchProgress = 1;
        _initializeServices();
    }

    private void _initializeServices()
    {
        stage = Stage.InitializeServices;
        _testReadiness();
    }

    /// <summary>
    /// Waits a frame before touching processGroup, so the hiding of it in _onPlayServiceSignedIn
    /// comes first and the group is shown again for the sync.
    /// </summary>
    private IEnumerator<Wait> _showBusyThen(Action work)
    {
        yield return Wait.Frame;
        processGroup.Active = stage != Stage.Ready;
        work();
    }

    private void _loadAchievements()
    {
        _events.registerNoResult(ServiceEvents.AchievementsLoaded, _onAchievementsLoaded);
        _app.AchievementBackend.PlayService = _app.PlayService;
        _app.AchievementBackend.loadAchievements();
    }

    private void _onAchievementsLoaded(Message msg)
    {
        _app.Achievements.syncProgress();
        _syncAchProgress = 1;
        _testReadiness();
    }

    /// <summary>A sync that never answers fills its part of the bar evenly, and counts as done at the time-out.</summary>
    private void _waitForServices()
    {
        _initServiceTime += Clock.Delta;
        // Max keeps a finished sync at 1. With a time-out of 20, a silent service stands at 0.25
        // after 5 seconds.
        _syncAchProgress = Math.Max(_syncAchProgress, Math.Clamp(_initServiceTime / serviceInitTimeout, 0, 1));
        _updateGlobalProgress();
        if (_initServiceTime < serviceInitTimeout || _serviceInitAborted)
            return;

        // Lets the time-out test readiness just once; if the scene is still loading then,
        // _onAsyncSceneReady tests it again later.
        _serviceInitAborted = true;
        _testReadiness();
    }

    private void _updateLoadingProgress(float progress)
    {
        _loadSceneProgress = progress;
        _updateGlobalProgress();
    }

    private void _onAsyncSceneReady(Message msg)
    {
        _loadSceneProgress = 1;
        _testReadiness();
    }

    /// <summary>
    /// Handlers can still call this after Ready, for example when achievements load late, and the
    /// stage check keeps completion from running twice.
    /// </summary>
    private void _testReadiness()
    {
        _updateGlobalProgress();
        if (_globalProgress >= COMPLETE && stage != Stage.Ready)
            _readyForNextScene();
    }

    private void _updateGlobalProgress()
    {
        _globalProgress =
            _signInProgress * _signInRatio + _syncAchProgress * _syncAchRatio + _loadSceneProgress * _loadSceneRatio;
        LoadingBar.show(progressImg, progressLabel, _globalProgress);
    }
}
