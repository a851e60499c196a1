namespace Tavrin.Jubo2.UI;

/// <summary>
/// Slides the map's strip sideways and shows only the segments of scenery in view. An offset is the map coordinate at
/// the view's left edge, so the anchor stands at minus the offset.
/// </summary>
public sealed class ScrollingMapView : Component
{
    /// <summary>How far past its end the strip can be pulled, in segments.</summary>
    public const float Overscroll = 0.75f;

    private const float _minOffset = 0;

    public Canvas canvas = null!;
    public UiRect mapAnchorTr = null!;
    public UiRect containerTr = null!;
    public float segmentWidth = 1;
    public float extraViewWidthRatio = 0.05f;
    public Template[] segmentPrefabs = [];
    public float stopThreshold = 0.05f;

    private UiRect?[] _segments = [];
    private int _leftIdx;
    private int _rightIdx;
    private float _scaledViewWidth;
    private float _viewWidth;
    private float _inversedSegmentWidth;

    /// <summary>Where the strip truly ends.</summary>
    private float _oldMaxOffset;
    private float _maxOffset;

    public float ScaledViewWidth => _scaledViewWidth;

    private int _segmentCount => segmentPrefabs.Length;

    private float AnchorX => mapAnchorTr.AnchoredPosition.X;

    /// <summary>A positive offset moves the strip to the right, towards the start of the map.</summary>
    public void scrollBy(float offset, float duration)
    {
        if (duration > ConstValues.PseudoEpsilon)
            _restart(_scrollOverTime(offset, duration));
        else
            _moveTo(AnchorX + offset, _maxOffset);
    }

    public void scrollTo(float offset, float duration) => scrollBy(_clamp(-offset, _oldMaxOffset) - AnchorX, duration);

    /// <summary>Lets the strip glide on at a speed in units a second, or spring back if it is past its end.</summary>
    public void applyInertia(float inertia, float slowDownTime) => _restart(AnchorX < -_oldMaxOffset
        ? _scrollByInertiaAtEnd(inertia, slowDownTime)
        : _scrollByInertia(inertia, slowDownTime));

    public void stopScrolling() => StopAllRoutines();

    public void abort() => StopAllRoutines();

    protected override void OnCreate()
    {
        _scaledViewWidth = canvas.PixelWidth / canvas.Transform.LocalScale.X;
        _viewWidth = _scaledViewWidth * (1 + extraViewWidthRatio);
        _inversedSegmentWidth = 1 / segmentWidth;
        _segments = new UiRect?[_segmentCount];
        _oldMaxOffset = segmentWidth * _segmentCount - _scaledViewWidth;
        _maxOffset = _oldMaxOffset + Overscroll * segmentWidth;
    }

    protected override void OnFirstFrame() => _showSegments();

    private static float _clamp(float x, float maxOffset) => Maths.Clamp(x, -maxOffset, -_minOffset);

    private void _restart(IEnumerator<Wait> move)
    {
        StopAllRoutines();
        StartRoutine(move);
    }

    private IEnumerator<Wait> _scrollOverTime(float offset, float duration)
    {
        float from = AnchorX;
        for (var ramp = new Ramp(duration); ramp.Running;)
        {
            yield return Wait.Frame;
            _moveTo(from + offset * ramp.advance(Clock), _maxOffset);
        }
    }

    private IEnumerator<Wait> _scrollByInertia(float inertia, float slowDownTime)
    {
        for (float t = 0; t < 1; t += Clock.Delta / slowDownTime)
        {
            yield return Wait.Frame;
            _moveTo(AnchorX + Maths.Lerp(inertia, stopThreshold, t) * Clock.Delta, _oldMaxOffset);
        }
    }

    private IEnumerator<Wait> _scrollByInertiaAtEnd(float inertia, float slowDownTime)
    {
        for (float t = 0; t < 1; t += Clock.Delta / slowDownTime)
        {
            yield return Wait.Frame;
            float target = _clamp(AnchorX + inertia * Clock.Delta, _oldMaxOffset);
            _moveTo(Maths.Lerp(AnchorX, target, t), _maxOffset);
        }

        _moveTo(AnchorX, _oldMaxOffset);
    }

    private void _moveTo(float x, float maxOffset)
    {
        mapAnchorTr.AnchoredPosition = mapAnchorTr.AnchoredPosition with { X = _clamp(x, maxOffset) };
        _showSegments();
    }

    private void _showSegments()
    {
        float offset = MathF.Abs(AnchorX);
        int left = (int)(offset * _inversedSegmentWidth);
        int right = Math.Min((int)MathF.Ceiling((offset + _viewWidth) * _inversedSegmentWidth), _segmentCount);
        if ((left, right) == (_leftIdx, _rightIdx))
            return;

        // Segments that stay in view are left alone, so that their scenery does not start its motions over.
        for (int i = _leftIdx; i < _rightIdx; i++)
            _segments[i]!.Owner.Active = i >= left && i < right;
        for (int i = left; i < right; i++)
            (_segments[i] ??= _spawnMapSegment(i)).Owner.Active = true;
        (_leftIdx, _rightIdx) = (left, right);

        for (int i = Math.Max(0, left - 1); i <= right && i < _segmentCount; i++)
            _expectArt(segmentPrefabs[i].Root.Transform);
    }

    /// <summary>A segment's picture takes several frames to paint, which would show as a jolt in a drag.</summary>
    private void _expectArt(Transform piece)
    {
        if (piece.Owner.Get<Image>()?.Texture is { } art)
            Engine.Rendering.Expect(art);
        for (int i = 0; i < piece.Children.Count; i++)
            _expectArt(piece.Children[i]);
    }

    private UiRect _spawnMapSegment(int segmentIdx)
    {
        UiRect segment = Engine.Instantiate(segmentPrefabs[segmentIdx], containerTr).UiRect();
        segment.LocalScale = Vector3.One;
        segment.AnchoredPosition = new Vector2(segmentWidth * segmentIdx, 0);
        return segment;
    }
}
