namespace Tavrin.Engine.Rendering;

/// <summary>Draws the way that the object has just come. It starts afresh each time it is switched on.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private const float LeastStep = 0.03f;

    // No body moves this far in a frame: the object was put elsewhere.
    private const float Leap = 2;

    private readonly List<(Vector3 Position, double Time)> _points = [];

    /// <summary>Seconds until a point has faded.</summary>
    public float Lifetime { get; set; } = 0.4f;

    private protected override int PointCount => _points.Count;

    private protected override Vector3 PointAt(int index) => _points[^(index + 1)].Position;

    private protected override float ProgressAt(int index) =>
        (float)(Clock.Elapsed - _points[^(index + 1)].Time) / Lifetime;

    protected override void OnSwitchOff()
    {
        base.OnSwitchOff();
        _points.Clear();
    }

    protected override void OnLateFrame()
    {
        float step = PointCount > 0 ? Vector3.Distance(PointAt(0), Transform.Position) : LeastStep;
        if (step > Leap)
            _points.Clear();
        if (step >= LeastStep)
            _points.Add((Transform.Position, Clock.Elapsed));
        while (PointCount > 0 && ProgressAt(PointCount - 1) > 1)
            _points.RemoveAt(0);
    }
}
