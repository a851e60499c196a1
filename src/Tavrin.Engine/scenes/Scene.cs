namespace Tavrin.Engine;

/// <summary>A loaded scene: the objects that come and go together.</summary>
public sealed class Scene
{
    internal Scene(GameEngine engine, int index) => (Engine, Index) = (engine, index);

    /// <summary>The build index; -1 for the objects that are kept across scenes.</summary>
    public int Index { get; }

    public IReadOnlyList<SceneObject> RootObjects => Roots;

    internal GameEngine Engine { get; }
    internal List<SceneObject> Roots { get; } = [];

    internal void DestroyAll()
    {
        while (Roots.Count > 0)
            Roots[0].DestroyNow();
    }
}
