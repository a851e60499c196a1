using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>Loads and unloads scenes and destroys objects, always at the end of a frame.</summary>
public sealed class SceneManager
{
    private readonly GameEngine _engine;
    private readonly ISceneCatalog _catalog;
    private readonly List<Scene> _loaded = [];
    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<Scene> _leaving = new();
    private readonly Queue<Component> _removed = new();
    private readonly PriorityQueue<SceneObject, (double At, long Order)> _doomed = new();
    private long _doomedSoFar;
    private (int Index, Template Template)? _next;
    private long _openedInFrame = -1;

    internal SceneManager(GameEngine engine, ISceneCatalog catalog)
    {
        (_engine, _catalog) = (engine, catalog);
        Kept = new Scene(engine, -1);
    }

    /// <summary>The oldest loaded scene: one added in the background takes over only when that is unloaded.</summary>
    public Scene Active => _loaded.Count > 0 ? _loaded[0] : Kept;

    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>The home of what survives scene changes.</summary>
    public Scene Kept { get; }

    internal bool AwaitsFirstFrame => _openedInFrame == _engine.Clock.Frame;

    /// <summary>Where new objects without a parent go. An older scene is about to be unloaded.</summary>
    internal Scene Newest => _loaded.Count > 0 ? _loaded[^1] : Kept;

    /// <summary>Replaces all loaded scenes. The last request of a frame wins.</summary>
    public void Load(int index) => Load(_catalog.SceneAt(index), index);

    /// <summary>Replaces all loaded scenes by one that is not in the catalogue.</summary>
    public void Load(Template scene, int index = 0) => _next = (index, scene);

    public SceneLoad LoadInBackground(int index)
    {
        var load = new SceneLoad(index, _catalog);
        _loads.Add(load);
        return load;
    }

    public void Unload(int index)
    {
        if (_loaded.Find(scene => scene.Index == index) is { } leaving)
            _leaving.Enqueue(leaving);
    }

    internal void DestroyLater(SceneObject item, float delay) =>
        _doomed.Enqueue(item, (_engine.Clock.Elapsed + delay, _doomedSoFar++));

    internal void RemoveLater(Component component) => _removed.Enqueue(component);

    internal void DestroyWhatIsDue()
    {
        while (_removed.TryDequeue(out var component))
            component.Owner.RemoveNow(component);
        while (_doomed.TryPeek(out _, out var due) && due.At <= _engine.Clock.Elapsed)
            _doomed.Dequeue().DestroyNow();
    }

    internal void ApplyChanges()
    {
        while (_leaving.TryDequeue(out var scene))
            Close(scene);

        if (_next is var (index, template))
        {
            _next = null;
            _loads.Clear();
            CloseLoaded();
            Open(index, template);
        }

        for (int i = 0; i < _loads.Count; i++)
        {
            var load = _loads[i];
            if (load.Advance() is { } ready)
            {
                _loads.RemoveAt(i--);
                Open(load.Index, ready);
            }
        }
    }

    internal void CloseAll()
    {
        CloseLoaded();
        Kept.DestroyAll();
    }

    private void CloseLoaded()
    {
        while (_loaded.Count > 0)
            Close(_loaded[0]);
    }

    private void Close(Scene scene)
    {
        scene.DestroyAll();
        _loaded.Remove(scene);
    }

    private void Open(int index, Template template)
    {
        var scene = new Scene(_engine, index);
        _loaded.Add(scene);
        _openedInFrame = _engine.Clock.Frame;

        var root = template.CreateDraft();
        root.SetHome(scene);
        root.MarkActivity();
        (root.GetInChildren<ILeadsScene>() as Component)?.Refresh();
        root.RefreshComponents();
    }
}
