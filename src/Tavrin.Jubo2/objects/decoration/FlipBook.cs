namespace Tavrin.Jubo2;

/// <summary>Shows pictures in turn by the game's clock, so that all copies keep in step.</summary>
public abstract class FlipBook<TFrame> : Component
{
    public TFrame[] frames = [];
    public float frameInterval = 0.3f;

    protected abstract void show(TFrame frame);

    protected override void OnFrame()
    {
        if (frames.Length > 0)
            show(frames[(long)(Clock.Elapsed / frameInterval) % frames.Length]);
    }
}
