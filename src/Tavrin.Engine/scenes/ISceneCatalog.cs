using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>The game's scenes by build index.</summary>
public interface ISceneCatalog
{
    /// <summary>Called for every load, from any thread: keep what is costly to make.</summary>
    Template SceneAt(int index);
}
