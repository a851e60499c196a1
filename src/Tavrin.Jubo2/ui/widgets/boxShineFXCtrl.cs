namespace Tavrin.Jubo2.UI;

/// <summary>The turning shine behind the newest box on the map.</summary>
public class boxShineFXCtrl : Component
{
    private const float MaxStartAngle = 40;
    private const float _animTime = 0.1f;

    /// <summary>Degrees a frame.</summary>
    private const float _rotateSpeed = -0.8f;

    public UiRect rotateTr = null!;
    public UiRect[] stripes = [];
    public Vector3 origScale;
    public Vector3 targetScale;

    private bool _playing;
    private float _animTimer;

    public void playStripes() => _playing = true;

    public void hideStripes() => _scaleStripes(origScale);

    protected override void OnFirstFrame() => rotateTr.Turn(Engine.CosmeticRandom.Range(0, MaxStartAngle));

    protected override void OnFrame()
    {
        if (_playing)
        {
            _animTimer += Clock.Delta;
            _scaleStripes(Vectors.Lerp(origScale, targetScale, _animTimer / _animTime));
            if (_animTimer > _animTime)
            {
                _playing = false;
                _animTimer = 0;
            }
        }

        rotateTr.Turn(_rotateSpeed);
    }

    private void _scaleStripes(Vector3 scale)
    {
        foreach (UiRect stripe in stripes)
            stripe.LocalScale = scale;
    }
}
