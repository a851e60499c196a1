namespace Tavrin.Jubo2;

/// <summary>
/// The level's camera rig: it frames the next box between shots, follows the cat in flight and closes in at the end.
/// </summary>
public sealed class ChallengeModeGameCamera : Component
{
    private const int MaxCenterPoints = 8;
    private const int CenteringPasses = 5;

    public MoveTo panCtrl = null!;
    public ZoomCamera zoomCtrl = null!;
    public FollowTargetCamera camFollow = null!;
    public Camera closeUpCam = null!;
    public Transform scrnshotCamTr = null!;
    public TakeScreenshoot scrnshotCtrl = null!;
    public SceneObject fallenTextObj = null!;
    public float zoomCoeff = 0.5f;

    private readonly Vector3[] _projBuf = new Vector3[MaxCenterPoints];

    private Camera helperCam = null!;
    private Vector2 _zoomPtA;
    private Vector2 _zoomPtB;
    private float _initDistance;
    private Cat? _cat;
    private RigidBody? _closeUpTarget;

    protected override void OnFirstFrame()
    {
        helperCam = Engine.Create("HelperCam", Transform.Parent).Add<Camera>();
        helperCam.CopyFrom(zoomCtrl.cam);
        helperCam.Enabled = false;

        var events = Jubo.Bus;
        events.registerNoResult(GameCommand.PanCameraTo, _panCameraTo);
        events.registerNoResult(GameCommand.FrameCameraForTwoPts, _frameTwoPts);
        events.registerNoResult(GameCommand.CenterCameraAmong, _panCameraTo);
        events.registerNoResult(GameCommand.FrameCameraForPoints, _frameCameraAmong);
        events.registerNoResult(GameCommand.BeginZooming, _cmdBeginZooming);
        events.registerNoResult(GameCommand.HandleZooming, _cmdHandleZooming);
        events.registerNoResult(GameCommand.EndZooming, _cmdEndZooming);
        events.registerNoResult(GameCommand.TakeScreenshot, _cmdTakeScreenshot);
        events.registerNoResult(LevelEvents.CatStopped, _stopFollowing);
        events.registerNoResult(LevelEvents.CatFallenBelowBegin, _stopFollowing);
        events.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        events.registerNoResult(GameCommand.SlingCat, _continueFollowing);
        events.registerNoResult(GameCommand.ShowEndOfLevelMenu, _cmdShowCloseUpView);

        _cat = Cat.find();
        closeUpCam.Enabled = false;
        camFollow.stop();
        StartRoutine(_delayedFetchTarget());
    }

    private IEnumerator<Wait> _delayedFetchTarget()
    {
        yield return Wait.Frame;
        camFollow.TargetRb = Jubo.Bus.query(GeneralQueries.GetCatRigidbody, null).ov1 as RigidBody;
    }

    private void _panCameraTo(Message cmd)
    {
        camFollow.stop();
        _copyPose(zoomCtrl.tr, helperCam.Transform);
        panCtrl.moveTo(_getCenterPoint((Transform[])cmd.data.ov1!), cmd.data.fv1);
    }

    /// <summary>
    /// Where the camera must stand to see the points centred. Moving it shifts them unequally in perspective, so the
    /// answer is approached in several passes.
    /// </summary>
    private Vector3 _getCenterPoint(Transform[] transforms)
    {
        var helper = helperCam.Transform;
        var count = Math.Min(transforms.Length, MaxCenterPoints);
        for (var pass = 0; pass < CenteringPasses && count > 0; pass++)
        {
            var low = Vector3.PositiveInfinity;
            var high = Vector3.NegativeInfinity;
            for (var i = 0; i < count; i++)
            {
                _projBuf[i] = helperCam.WorldToViewport(transforms[i].Position);
                low = Vector3.Min(low, _projBuf[i]);
                high = Vector3.Max(high, _projBuf[i]);
            }

            var toCenter = helperCam.ViewportToWorld((low + high) / 2) - helper.Position;
            helper.Position += toCenter - helper.Forward * Vector3.Dot(toCenter, helper.Forward);
        }
        return helper.Position;
    }

    private void _frameTwoPts(Message cmd) =>
        zoomCtrl.frameForDuration((Vector3)cmd.data.ov1!, (Vector3)cmd.data.ov2!, cmd.data.fv1);

    private void _frameCameraAmong(Message cmd) => zoomCtrl.frameForDuration((Transform[])cmd.data.ov1!, cmd.data.fv1);

    private void _cmdBeginZooming(Message cmd) => _initDistance = _takePinch(cmd);

    private void _cmdHandleZooming(Message cmd)
    {
        var distance = _takePinch(cmd);
        if (distance > ConstValues.PseudoEpsilon)
            zoomCtrl.zoomTo(_initDistance * zoomCoeff / distance);
    }

    private void _cmdEndZooming(Message cmd) { }

    private float _takePinch(Message cmd)
    {
        _zoomPtA = (Vector2)cmd.data.ov1!;
        _zoomPtB = (Vector2)cmd.data.ov2!;
        return Vector2.Distance(_zoomPtA, _zoomPtB);
    }

    private void _continueFollowing(Message msg)
    {
        // A quick shot may come while the last pan is under way, and the two would tug at the camera.
        panCtrl.StopAllRoutines();
        zoomCtrl.StopAllRoutines();
        camFollow.start();
    }

    private void _stopFollowing(Message msg) => camFollow.stop();

    private void _cmdShowCloseUpView(Message cmd)
    {
        camFollow.stop();
        if (_cat?.state.PrimaryState == MainStates.Dead)
        {
            fallenTextObj.Active = true;
            fallenTextObj.Transform.Rotation = Rotations.Look(closeUpCam.Transform.Forward);
        }
        else if ((_cat?.rb ?? camFollow.TargetRb) is { } body)
        {
            panCtrl.moveTo(body.Position, 0);
            _closeUpTarget = body;
        }
        closeUpCam.Enabled = true;
    }

    // A cat that won on a moving platform rides on, and the close-up would be left looking at the sky.
    protected override void OnLateFrame()
    {
        if (_closeUpTarget is { } body && closeUpCam.Enabled)
            panCtrl.moveTo(body.Position, 0);
    }

    private void _cmdTakeScreenshot(Message cmd)
    {
        _copyPose(Transform, scrnshotCamTr);
        scrnshotCtrl.capture();
    }

    private void _onDialogClosed(Message msg)
    {
        if (msg.data is { iv: DialogIds.ScreenshotPreview, bv: true })
            scrnshotCtrl.share();
    }

    private static void _copyPose(Transform from, Transform to)
    {
        to.Position = from.Position;
        to.Rotation = from.Rotation;
    }
}
