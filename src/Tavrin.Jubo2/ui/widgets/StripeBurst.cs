namespace Tavrin.Jubo2.UI;

/// <summary>Stripes of light that shoot out from behind something in a tenth of a second.</summary>
public abstract class StripeBurst : Component
{
    private const float MaxStartAngle = 40;
    private const float _animTime = 0.1f;

    public UiRect[] stripes = [];
    public Vector3 origScale;
    public Vector3 targetScale;

    private bool _playing;
    private float _animTimer;

    public virtual void playStripes() => _playing = true;

    public void hideStripes() => _scaleStripes(origScale);

    protected void turnAtRandom(UiRect rect) => rect.Turn(Engine.CosmeticRandom.Range(0, MaxStartAngle));

    /// <summary>Grows the stripes by a frame while they play. True in the frame in which they finish.</summary>
    protected bool growStripes()
    {
        if (!_playing)
            return false;

        _animTimer += Clock.Delta;
        _scaleStripes(Vectors.Lerp(origScale, targetScale, _animTimer / _animTime));
        _playing = _animTimer <= _animTime;
        if (!_playing)
            _animTimer = 0;
        return !_playing;
    }

    private void _scaleStripes(Vector3 scale)
    {
        foreach (UiRect stripe in stripes)
            stripe.LocalScale = scale;
    }
}
