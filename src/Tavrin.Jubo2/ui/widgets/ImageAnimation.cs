/// <summary>A flip-book: shows its frames in turn, in step with every other flip-book.</summary>
public class ImageAnimation : Component
{
    public Sprite[] frames = [];
    public float frameInterval = 0.3f;

    private Image render = null!;

    protected override void OnFirstFrame() => render = Owner.Require<Image>();

    protected override void OnFrame()
    {
        if (frames.Length > 0)
            render.Sprite = frames[(long)(Clock.Elapsed / frameInterval) % frames.Length];
    }
}
