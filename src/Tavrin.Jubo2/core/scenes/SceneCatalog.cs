/*
 * Turns a build index into a scene's template, loading the fixed scenes by name and the levels
 * through LevelSource.
 */
namespace Tavrin.Jubo2;

/// <summary>The game's scenes by build index.</summary>
public sealed class SceneCatalog(ContentLibrary content) : ISceneCatalog
{
    /// <summary>
    /// Level places start at 0: build index 3 gives level 0 and 62 gives level 59. An index that
    /// matches no arm, such as 63, throws.
    /// </summary>
    public Template SceneAt(int index) => index switch
    {
        ConstValues.LoadingSceneIdx => content.LoadScene("title"),
        ConstValues.LevelSelectSceneIdx => content.LoadScene("map"),
        ConstValues.IntermediateLevelSceneIdx => content.LoadScene("intermediate"),
        ConstValues.BonusModeSceneIdx => content.LoadScene("bonus"),
        >= ConstValues.TutorialSceneIdx and <= ConstValues.LastLevelSceneIdx =>
            LevelSource.of(content, index - ConstValues.TutorialSceneIdx).scene(content),
        _ => throw new ContentException($"There is no scene {index}"),
    };
}
