namespace Tavrin.Jubo2;

/// <summary>Puts the game together: an engine on some platform, the game's content and its scenes.</summary>
public static class Jubo2Game
{
    /// <summary>
    /// Makes an engine whose first frame opens a scene. The platform brings the services: <see cref="BuildSettings"/>,
    /// <see cref="IAdNetwork"/>, <see cref="IAnalyticsService"/>, <see cref="IGamesService"/>,
    /// <see cref="ILinkOpener"/> and <see cref="ISharingPlugin"/>.
    /// </summary>
    public static GameEngine launch(
        Platform platform, ContentLibrary content, int sceneIdx = ConstValues.LoadingSceneIdx)
    {
        var engine = create(platform, content);
        engine.Scenes.Load(sceneIdx);
        return engine;
    }

    /// <summary>Makes an engine with no scene yet.</summary>
    public static GameEngine create(Platform platform, ContentLibrary content, ISceneCatalog? scenes = null) =>
        new(platform, content, scenes ?? new SceneCatalog(content));
}
