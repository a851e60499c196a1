using Tavrin.Engine.Content;

namespace Tavrin.Engine;

/// <summary>A scene on its way in beside the loaded ones. It is held at 0.9 until its activation is allowed.</summary>
public sealed class SceneLoad : IAwaited
{
    private const float HeldProgress = 0.9f;

    // Progress counts frames, not the reading thread's work, so that a slow disk cannot change the game.
    private const int FramesToLoad = 12;

    private readonly Task<Template> _reading;
    private int _frames;

    internal SceneLoad(int index, ISceneCatalog catalog)
    {
        Index = index;
        _reading = Task.Factory.StartNew(() => catalog.SceneAt(index), TaskCreationOptions.LongRunning);
    }

    public int Index { get; }
    public bool AllowActivation { get; set; }
    public bool IsDone { get; private set; }
    public float Progress => IsDone ? 1f : Maths.Lerp(0f, HeldProgress, (float)_frames / FramesToLoad);

    /// <summary>Gives the scene in the frame in which it may come in.</summary>
    internal Template? Advance()
    {
        IsDone = ++_frames > FramesToLoad && AllowActivation;
        return IsDone ? _reading.GetAwaiter().GetResult() : null;
    }
}
