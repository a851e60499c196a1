namespace Tavrin.Jubo2;

/// <summary>A bare camera rig that pans to a point and frames two points, and does not follow the cat.</summary>
public sealed class NormalModeGameCamera : Component
{
    public MoveTo panCtrl = null!;
    public ZoomCamera zoomCtrl = null!;

    protected override void OnFirstFrame()
    {
        Jubo.Bus.registerNoResult(GameCommand.PanCameraTo, _panCameraTo);
        Jubo.Bus.registerNoResult(GameCommand.FrameCameraForTwoPts, _frameTwoPts);
    }

    private void _panCameraTo(Message cmd)
    {
        if (cmd.data.ov1 is Vector3 point)
            panCtrl.moveTo(point, cmd.data.fv1);
    }

    private void _frameTwoPts(Message cmd)
    {
        if (cmd.data is { ov1: Vector3 ptA, ov2: Vector3 ptB })
            zoomCtrl.frameForDuration(ptA, ptB, cmd.data.fv1);
    }
}
