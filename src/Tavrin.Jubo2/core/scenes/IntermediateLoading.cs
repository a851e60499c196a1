/*
 * Reads the target scene's index from the stored settings and moves there, either straight away or
 * by an asynchronous load with the bar shown. In the second case progress calls drive the bar, and
 * the AsyncSceneReady message makes the app switch. OnCreate sets up the bus that the first frame
 * registers on.
 */
namespace Tavrin.Jubo2;

/// <summary>The scene between two others: it shows a progress bar while the next one loads behind it.</summary>
public sealed class IntermediateLoading : GameScene
{
    public SceneObject progressGroup = null!;
    public Image progressBar = null!;
    public Label progressLabel = null!;
    public LocalizedTextLabel[] localizedLabels = [];

    public override void start()
    {
        bindServices(withSoundEffects: false);
        UpdateLocalizedTextLabels.updateLabels(localizedLabels);
    }

    protected override void OnCreate() => enterScene(LOADING_BUS_CAPACITY);

    protected override void OnFirstFrame()
    {
        int target = Stored.getInt(RegKeys.IntermediateLoadingTarget);
        // Registered before the transition starts, so that the ready message can't come too early
        // to be heard.
        _events.registerNoResult(LevelEvents.AsyncSceneReady, _onAsyncSceneReady);
        progressGroup.Active = Stored.getFlag(RegKeys.AsyncIntermediateScene);
        if (progressGroup.Active)
            _app.transitToSceneAsync(target, _updateLoadingProgress);
        else
            _app.transitToScene(target);
    }

    private void _updateLoadingProgress(float progress) => LoadingBar.show(progressBar, progressLabel, progress);

    private void _onAsyncSceneReady(Message msg) => _app.activateReadyScene();
}
