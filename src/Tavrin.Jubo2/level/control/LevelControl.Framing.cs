namespace Tavrin.Jubo2;

// Pointing the camera at the next box.
public sealed partial class LevelControl
{
    private readonly Message _panCameraCmd = new(GameCommand.PanCameraTo);
    private readonly Message _centerCameraCmd = new(GameCommand.CenterCameraAmong);
    private readonly Message _frameCameraCmd = new(GameCommand.FrameCameraForTwoPts);
    private readonly Message _frameCameraAmongCmd = new(GameCommand.FrameCameraForPoints);
    private readonly Transform[] _dualFramePtTrs = new Transform[2];

    public Vector3 _getNextBoxPosition() => boxes[_nextBoxAlong(cat.tr.Forward)].tr.Position;

    private int _getNextBoxIndex() => _nextBoxAlong(Vector3.UnitX);

    /// <summary>The first of the last boxes that are all still there and ahead of the cat.</summary>
    private int _nextBoxAlong(Vector3 ahead)
    {
        var passed = Array.FindLastIndex(
            boxes, box => !box.Owner.Active || Vector3.Dot(box.tr.Position - cat.tr.Position, ahead) < 0);
        return Math.Min(passed + 1, boxes.Length - 1);
    }

    private void _focusAtNextBox(float duration)
    {
        var next = _getNextBoxIndex();
        if (next < cameraViewFrames.Length && cameraViewFrames[next].framePointTrs is { Length: > 0 } points)
        {
            _sendToCamera(_centerCameraCmd, duration, points);
            _sendToCamera(_frameCameraAmongCmd, duration, points);
            return;
        }

        _dualFramePtTrs[0] = cat.tr;
        _dualFramePtTrs[1] = boxes[next].tr;
        _sendToCamera(_panCameraCmd, duration, _dualFramePtTrs);
        _sendToCamera(_frameCameraCmd, duration, cat.tr.Position, boxes[next].tr.Position);
    }

    private void _sendToCamera(Message command, float duration, object first, object? second = null)
    {
        command.data = new MsgData { ov1 = first, ov2 = second, fv1 = duration };
        _events.trigger(command);
    }

    /// <summary>Points that the camera keeps in view. With none, it frames the cat and the box.</summary>
    public sealed class CameraViewFrame
    {
        public Transform[] framePointTrs = [];
    }
}
