using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools;

/// <summary>The game's scenes, some levels of which may be replaced by files that exist only in memory.</summary>
internal sealed class TrialScenes(ContentLibrary content) : ISceneCatalog
{
    private readonly SceneCatalog _shipped = new(content);
    private readonly Dictionary<int, Template> _replaced = [];

    public Template SceneAt(int index) => _replaced.GetValueOrDefault(index) ?? _shipped.SceneAt(index);

    public void ReplaceLevel(int record, string yaml)
    {
        // The library looks in its cache before it looks on disk, and the text is as good a name as any.
        content.Cached(yaml, () => content.Parse(yaml, "trial level"));
        _replaced[ConstValues.TutorialSceneIdx + record] = new LevelSource(record, "garden", yaml).scene(content);
    }
}
