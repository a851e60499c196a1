namespace Tavrin.Jubo2;

/// <summary>Carries the camera along with a body, at the offset it had when the following began.</summary>
public sealed class FollowTargetCamera : Component
{
    public MoveTo panCtrl = null!;
    public float verticalAnchorAxis = 0.3f;
    public float horizontalAnchorAxis = 0.5f;
    public float bottomTopFreeRoamRange = 0.2f;
    public float leftRightFreeRoamRange = 0.2f;
    public Vector3 offset;

    public RigidBody? TargetRb { get; set; }
    public Transform? TargetTr { get; set; }

    protected override void OnFirstFrame()
    {
        if (TargetRb is null)
            stop();
    }

    protected override void OnPhysicsStep() => panCtrl.moveTo(TargetRb!.Position + offset, 0);

    public void start()
    {
        Enabled = TargetRb is not null;
        if (TargetRb is not null)
            offset = panCtrl.tr.Position - TargetRb.Position;
    }

    public void stop() => Enabled = false;

    public bool isOutsideLeftRightRange(Vector2 viewportPt) =>
        MathF.Abs(viewportPt.X - verticalAnchorAxis) > leftRightFreeRoamRange;

    public bool isOutsideBottomTopRange(Vector2 viewportPt) =>
        MathF.Abs(viewportPt.Y - horizontalAnchorAxis) > bottomTopFreeRoamRange;

    public Vector3 pullTowardsVerticalAxis(Vector2 viewportPt) =>
        Vector3.UnitX * _pull(viewportPt.X - verticalAnchorAxis, Screen.Width);

    public Vector3 pullTowardsHorizontalAxis(Vector2 viewportPt) =>
        Vector3.UnitY * _pull(viewportPt.Y - horizontalAnchorAxis, Screen.Height);

    private float _pull(float overshoot, float screenExtent) =>
        overshoot > ConstValues.PseudoEpsilon ? overshoot * screenExtent * Clock.Delta : 0;
}
