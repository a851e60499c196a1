namespace Tavrin.Jubo2;

/// <summary>The controller of a scene, of which each has exactly one. It owns the scene's bus.</summary>
public abstract class GameScene : Component, ILeadsScene
{
    protected const int BUS_CAPACITY = 16;
    protected const int LOADING_BUS_CAPACITY = 8;

    protected readonly EventManager _events = new();
    protected Jubo _app = null!;

    public virtual EventManager Events => _events;

    /// <summary>Called as soon as the scene is the current one, before any of its objects has had a frame.</summary>
    public abstract void start();

    /// <summary>Called once, just before the scene is left.</summary>
    public virtual void cleanUp()
    {
    }

    /// <summary>What a controller does when created: starts the app if need be and becomes the current scene.</summary>
    protected void enterScene(int busCapacity = BUS_CAPACITY, bool finishStartUp = true)
    {
        _app = Jubo.Instance;
        _app.initiateInit();
        if (finishStartUp)
            _app.finalizeInit();
        _events.initialize(busCapacity, busCapacity);
        _app.onSceneLoaded(this);
    }

    /// <summary>Moves the managers that outlive scenes over to this scene's bus.</summary>
    protected void bindServices(bool withSoundEffects = true)
    {
        _app.Musics.updateEventManager();
        if (withSoundEffects)
            _app.SFXs.updateEventManager();
        _app.Ads.updateEventManager();
    }
}
