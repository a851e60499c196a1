namespace Tavrin.Jubo2;

public delegate void LoadingProgressHandler(float progress);

// Scene changes. Their routines run here, so that they outlive the scene that asked.
public sealed partial class Jubo
{
    /// <summary>Where a background load stops and waits to be let in.</summary>
    public const float ASYNC_COMPLETION_THRESHOLD = 0.9f;

    private GameScene? _scene;
    private int _pendingSceneIdx;
    private bool _asyncScenePending;
    private SceneLoad? _async;

    /// <summary>Null between leaving one scene and the creation of the next one's controller.</summary>
    public GameScene? Scene => _scene;

    public int PendingSceneIndex => _pendingSceneIdx;

    public void onSceneLoaded(GameScene scene)
    {
        _asyncScenePending = false;
        _scene = scene;
        scene.start();
    }

    public void transitToScene(int sceneIdx)
    {
        _leaveScene();
        CoinStore.clearChangeHandlers();
        Engine.Scenes.Load(sceneIdx);
    }

    /// <summary>Goes to the intermediate scene, which loads the target behind its progress bar.</summary>
    public void transitViaLoadingScene(int sceneIdx)
    {
        Stored.setInt(RegKeys.IntermediateLoadingTarget, sceneIdx);
        Stored.setFlag(RegKeys.AsyncIntermediateScene);
        transitToScene(ConstValues.IntermediateLevelSceneIdx);
    }

    /// <summary>Loads a scene in the background, ending with <see cref="LevelEvents.AsyncSceneReady"/>.</summary>
    public void transitToSceneAsync(int sceneIdx, LoadingProgressHandler updateProgress)
    {
        _pendingSceneIdx = sceneIdx;
        _asyncScenePending = true;
        StartRoutine(_loadSceneAsync(sceneIdx, updateProgress));
    }

    /// <summary>Lets the scene in that waits in the background, if there is one.</summary>
    public void activateReadyScene()
    {
        if (!_asyncScenePending || _async is null)
            return;

        _leaveScene();
        _async.AllowActivation = true;
    }

    private void _leaveScene()
    {
        _scene?.cleanUp();
        _scene = null;
        _accessoryMngr?.retrieveAll();
    }

    private IEnumerator<Wait> _loadSceneAsync(int sceneIdx, LoadingProgressHandler updateProgress)
    {
        var load = _async = Engine.Scenes.LoadInBackground(sceneIdx);
        StartRoutine(_trackLoadingProgress(load, updateProgress));
        yield return Wait.For(load);

        // A scene that is added does not become the active one, so this is still the scene that asked.
        Engine.Scenes.Unload(Engine.Scenes.Active.Index);
    }

    private IEnumerator<Wait> _trackLoadingProgress(SceneLoad load, LoadingProgressHandler updateProgress)
    {
        while (load.Progress < ASYNC_COMPLETION_THRESHOLD)
        {
            yield return Wait.Frame;
            if (!_asyncScenePending)
                yield break;
            updateProgress(load.Progress);
        }

        updateProgress(1);
        _announce(LevelEvents.AsyncSceneReady);
    }
}
