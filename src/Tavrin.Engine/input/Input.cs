namespace Tavrin.Engine;

/// <summary>
/// The pointer and the keys as they stand in this frame. The platform reports events at its own pace; they are dealt
/// out one change a frame, so that even the fastest click begins and ends in different frames.
/// </summary>
public sealed class Input
{
    private const int FingerButton = 0;

    private readonly Queue<(Report Kind, int Code, Vector2 Position)> _reports = new();
    private readonly Touch[] _finger = new Touch[1];
    private int _touchCount;
    private int _heldButtons;
    private int _heldBefore;
    private int _pressedKeys;

    private enum Report
    {
        Move,
        Press,
        Release,
        Cancel,
        Key,
    }

    /// <summary>The left mouse button is finger 0.</summary>
    public ReadOnlySpan<Touch> Touches => _finger.AsSpan(0, _touchCount);

    public Vector2 MousePosition { get; private set; }

    public bool WasPressed(Key key) => Has(_pressedKeys, (int)key);

    public bool IsButtonHeld(int button) => Has(_heldButtons, button);

    public bool WasButtonPressed(int button) => Has(_heldButtons & ~_heldBefore, button);

    public bool WasButtonReleased(int button) => Has(_heldBefore & ~_heldButtons, button);

    public void ReportMove(Vector2 position) => _reports.Enqueue((Report.Move, 0, position));

    public void ReportPress(int button = FingerButton) => _reports.Enqueue((Report.Press, button, default));

    public void ReportRelease(int button = FingerButton) => _reports.Enqueue((Report.Release, button, default));

    /// <summary>The window lost the pointer: whatever is held is let go without counting as a release.</summary>
    public void ReportCancel() => _reports.Enqueue((Report.Cancel, 0, default));

    public void ReportKey(Key key) => _reports.Enqueue((Report.Key, (int)key, default));

    internal void BeginFrame()
    {
        var before = MousePosition;
        _heldBefore = _heldButtons;
        _pressedKeys = 0;

        while (_reports.TryPeek(out var next) && next.Kind == Report.Move)
            MousePosition = _reports.Dequeue().Position;

        // The last stretch of a drag gets a frame of its own before the release.
        bool dragged = Has(_heldBefore, FingerButton) && MousePosition != before;
        bool canceled = !dragged && TakeChange() == Report.Cancel;

        TouchPhase? phase = (Has(_heldBefore, FingerButton), Has(_heldButtons, FingerButton)) switch
        {
            (false, true) => TouchPhase.Began,
            (true, true) => dragged ? TouchPhase.Moved : TouchPhase.Stationary,
            (true, false) => canceled ? TouchPhase.Canceled : TouchPhase.Ended,
            _ => null,
        };
        _touchCount = phase == null ? 0 : 1;
        _finger[0] = new(0, phase ?? default, MousePosition, dragged ? MousePosition - before : default, FrameClock.FrameLength);
    }

    private static bool Has(int bits, int index) => (bits & (1 << index)) != 0;

    private Report? TakeChange()
    {
        if (!_reports.TryDequeue(out var change))
            return null;

        _heldButtons = change.Kind switch
        {
            Report.Press => _heldButtons | (1 << change.Code),
            Report.Release => _heldButtons & ~(1 << change.Code),
            Report.Cancel => 0,
            _ => _heldButtons,
        };
        if (change.Kind == Report.Key)
            _pressedKeys = 1 << change.Code;
        return change.Kind;
    }
}
