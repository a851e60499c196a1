using Tavrin.Jubo2.Data;

namespace Tavrin.Jubo2.Tools.Check;

// What the rules of every area look at.
public sealed partial class ContentCheck
{
    private static readonly int[] FixedScenes =
    [
        ConstValues.LoadingSceneIdx, ConstValues.LevelSelectSceneIdx, ConstValues.IntermediateLevelSceneIdx,
        ConstValues.BonusModeSceneIdx,
    ];

    /// <summary>The database as it is written. A rule may change it, to show that another rule then fails.</summary>
    public GameDB Db => field ??= GameContent.loadDatabase(Content);

    /// <summary>The build index of every scene that the game can ask for.</summary>
    public IEnumerable<int> SceneIndices => FixedScenes.Concat(Db.levels.Select(level => level.sceneIdx)).Order();

    /// <summary>The root of each scene that loads, by build index.</summary>
    public IReadOnlyDictionary<int, SceneObject> Scenes => field ??= LoadScenes();

    private Dictionary<int, SceneObject> LoadScenes()
    {
        var catalog = new SceneCatalog(Content);
        Dictionary<int, SceneObject> scenes = [];
        foreach (int index in SceneIndices)
            Attempt(() => scenes[index] = catalog.SceneAt(index).Root);
        return scenes;
    }
}
