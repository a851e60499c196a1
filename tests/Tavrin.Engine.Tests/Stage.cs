using Microsoft.Extensions.Time.Testing;
using Tavrin.Engine.Content;
using Tavrin.Engine.Headless;

namespace Tavrin.Engine.Tests;

/// <summary>A headless engine whose scenes are written in the test. Components of the test assembly can be used in them.</summary>
public sealed class Stage : HeadlessHost
{
    /// <summary>Opens the first scene, if there is one; its first frame is still to come.</summary>
    public Stage(params string[] scenes)
        : this(ContentFolder.Empty, scenes)
    {
    }

    public Stage(ContentLibrary content, params string[] scenes)
        : this(new FakeTimeProvider(), content, scenes)
    {
    }

    public Stage(TimeProvider time, ContentLibrary content, params string[] scenes)
        : base(platform => new GameEngine(platform, content, new Catalog(content, scenes)), time)
    {
        if (scenes.Length > 0)
            Engine.Scenes.Load(0);
        Step();
    }

    /// <summary>An object by its path, active or not.</summary>
    public SceneObject this[string path] =>
        Engine.RootObjects.Select(root => root.Find(path)).FirstOrDefault(found => found != null)
        ?? throw new KeyNotFoundException(path);

    /// <summary>The bytes that this thread allocates over some frames, once things have settled.</summary>
    public long AllocatedOver(int frames)
    {
        Step(frames);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private sealed class Catalog(ContentLibrary content, string[] scenes) : ISceneCatalog
    {
        public Template SceneAt(int index) => content.BuildTemplate($"Scene{index}", content.Parse(scenes[index], "scene.yaml").Map);
    }
}
