namespace Tavrin.Jubo2;

/// <summary>A platform: its kind of surface, the way it faces, and the blocks that it is built from.</summary>
public sealed class PlatformSegment : Component
{
    public enum ForwardDirection
    {
        X,
        Y,
        Z,
    }

    public Transform tr = null!;
    public PlatformSegmentType type;
    public bool staticOrientationFrame = true;

    /// <summary>When left empty, the object's children. The same goes for their renderers.</summary>
    public Transform[] blockTrs = [];

    public Renderer?[] blockRenderers = [];
    public ForwardDirection forwardDirection;

    private Vector3 _forward;
    private Vector3 _up;

    public Vector3 Forward => Frame.Forward;

    public Vector3 Up => Frame.Up;

    private (Vector3 Forward, Vector3 Up) Frame
    {
        get
        {
            if (!staticOrientationFrame)
                _updateOrientationFrame();
            return (_forward, _up);
        }
    }

    protected override void OnCreate()
    {
        _updateOrientationFrame();
        if (blockTrs.Length == 0)
            blockTrs = [.. Transform.Children];
        if (blockRenderers.Length == 0)
            blockRenderers = [.. Transform.Children.Select(block => block.Owner.GetInChildren<Renderer>())];
    }

    private void _updateOrientationFrame() => (_forward, _up) = forwardDirection switch
    {
        ForwardDirection.X => (tr.Right, tr.Up),
        ForwardDirection.Y => (tr.Up, tr.Right),
        _ => (tr.Forward, tr.Up),
    };
}
