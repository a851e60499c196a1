namespace Tavrin.Jubo2;

/// <summary>The game's scenes by build index.</summary>
public sealed class SceneCatalog(ContentLibrary content) : ISceneCatalog
{
    public Template SceneAt(int index) => index switch
    {
        ConstValues.LoadingSceneIdx => content.LoadScene("title"),
        ConstValues.LevelSelectSceneIdx => content.LoadScene("map"),
        ConstValues.IntermediateLevelSceneIdx => content.LoadScene("intermediate"),
        ConstValues.BonusModeSceneIdx => content.LoadScene("bonus"),
        _ => throw new ContentException($"There is no scene {index}"),
    };
}
