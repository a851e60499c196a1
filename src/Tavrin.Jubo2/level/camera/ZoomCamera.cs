namespace Tavrin.Jubo2;

/// <summary>Moves the camera towards or away from the play plane until the given points fill the view.</summary>
public sealed class ZoomCamera : Component
{
    private const float MinViewShare = 0.1f;
    private const float MaxViewShare = 100;

    public Camera cam = null!;
    public Transform tr = null!;
    public int maxFramePoints = 16;

    /// <summary>The margin on each side, as a share of the view.</summary>
    public float framePadding = 0.1f;

    public float minZoomDistance = 5;
    public float maxZoomDistance = 200;

    private Vector2[] _projectionList = [];

    public float ZoomDistance => tr.LocalPosition.Z;

    protected override void OnCreate() => _projectionList = new Vector2[maxFramePoints];

    public void frameForDuration(Vector3 ptA, Vector3 ptB, float duration) =>
        _keepFraming(() => _framePoints(ptA, ptB, framePadding), duration);

    public void frameForDuration(Transform[] transforms, float duration) =>
        _keepFraming(() => _framePoints(transforms, framePadding), duration);

    public void zoomTo(float ratio)
    {
        // From a distance of 0 no later ratio could bring the camera back.
        if (ratio != 0 && float.IsFinite(ratio))
            tr.LocalPosition = tr.LocalPosition with { Z = ZoomDistance * ratio };
    }

    private void _keepFraming(Action frame, float duration)
    {
        if (duration <= ConstValues.PseudoEpsilon)
        {
            frame();
            return;
        }

        StopAllRoutines();
        StartRoutine(_frameOverTime(frame, duration));
    }

    private IEnumerator<Wait> _frameOverTime(Action frame, float duration)
    {
        // Counted exactly as the pan counts: if the pan wrote one frame more, it would undo the zoom.
        for (var progress = 0f; progress < 1; progress += Clock.Delta / duration)
        {
            frame();
            yield return Wait.Frame;
        }
    }

    private void _framePoints(Vector3 ptA, Vector3 ptB, float padding) =>
        _fit(Vector2.Abs(_project(ptA) - _project(ptB)), padding);

    private void _framePoints(Transform[] transforms, float padding)
    {
        var count = Math.Min(maxFramePoints, transforms.Length);
        for (var i = 0; i < count; i++)
            _projectionList[i] = _project(transforms[i].Position);

        var bounds = Utility.getBoundingRect(_projectionList, count);
        _fit(new Vector2(bounds.Width, bounds.Height), padding);
    }

    private Vector2 _project(Vector3 point) => cam.WorldToViewport(point).XY();

    private void _fit(Vector2 span, float padding) =>
        zoomTo(MathF.Max(span.X, span.Y) / Math.Clamp(1 - 2 * padding, MinViewShare, MaxViewShare));
}
