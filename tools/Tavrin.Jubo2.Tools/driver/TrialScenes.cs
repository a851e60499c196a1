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
        _replaced[ConstValues.TutorialSceneIdx + record] = content.Cached(yaml, () =>
        {
            var file = new ContentReader(content).Read<LevelFile>(content.Parse(yaml, "trial level"));
            return new LevelBuilder(content, new LevelSource(record, "garden", "trial level"), file).build();
        });
    }
}
