namespace Tavrin.Engine;

/// <summary>A named node of a scene: a transform and any number of components.</summary>
public sealed partial class SceneObject
{
    private readonly List<Component> _components = [];

    // Set on roots only; everything else is in the scene of its root.
    private Scene? _home;

    /// <summary>Makes a draft: an object in no scene, whose hooks do not run until it is placed in one.</summary>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = Add(transform ?? new Transform());
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>The transform comes first.</summary>
    public IReadOnlyList<Component> Components => _components;

    /// <summary>None for a draft.</summary>
    public Scene? Scene => Transform.Parent is { } parent ? parent.Owner.Scene : _home;

    /// <summary>The object's own switch. Deactivating it ends its routines for good.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active itself, under active ancestors, in a running scene.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal GameEngine Engine { get => field ??= Scene?.Engine ?? GameEngine.Current; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>On an active object the creation hooks run inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (ActiveInTree)
            component.Refresh();
        return component;
    }

    /// <summary>Takes effect at the end of the frame, or of the one in which the delay of game time runs out.</summary>
    public void Destroy(float delay = 0f) => Engine.Scenes.DestroyLater(this, delay);

    /// <summary>Makes this object a root that no scene change removes. Whatever hangs under it then survives too.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        SetHome(Engine.Scenes.Kept);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Owner}/{Name}" : Name;

    internal void SetHome(Scene? scene)
    {
        _home?.Roots.Remove(this);
        _home = scene;
        _home?.Roots.Add(this);
    }

    internal void ChangeHome(Transform? newParent) => SetHome(newParent == null ? Scene : null);

    internal void RefreshActivity()
    {
        if (MarkActivity())
            RefreshComponents();
    }

    /// <summary>Updates the whole tree before any hook runs, so that every hook sees the final state.</summary>
    internal bool MarkActivity()
    {
        bool active = Active && !IsDestroyed && (Transform.Parent?.Owner.ActiveInTree ?? _home != null);
        if (active == ActiveInTree)
            return false;

        ActiveInTree = active;
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.MarkActivity();
        return true;
    }

    internal void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
            _components[i].Refresh();

        // A hook may move a child elsewhere, which shifts the rest. Refreshing twice is harmless; skipping is not.
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.Owner.RefreshComponents();
            if (i >= children.Count || children[i] != child)
                i = -1;
        }
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        _components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        // Switching off first lets a component rescue children that are not its own.
        IsDestroyed = true;
        RefreshActivity();
        foreach (var doomed in SelfAndDescendants().ToArray())
        {
            doomed.IsDestroyed = true;
            for (int i = 0; i < doomed._components.Count; i++)
                doomed._components[i].DestroyNow();
        }

        Transform.Detach();
        SetHome(null);
    }
}
