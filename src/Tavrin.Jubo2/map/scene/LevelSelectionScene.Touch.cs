namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    private const float ShortestSlide = 0.1f;
    private const float ShortestTouchStep = 0.0005f;

    /// <summary>The release speed, in screens a second, that gives the longest slide.</summary>
    private const float FullSlideSpeed = 3;

    /// <summary>Compared with a squared length, so a drag starts after some nine pixels.</summary>
    private static readonly float _dragThreshold = 0.05f * new Vector2(Screen.Width, Screen.Height).Length();

    public IDetectTouchInput touchDetect = null!;
    public IDetectTouchInput mouseDetect = null!;

    /// <summary>A touch that begins in one of these does not scroll the map.</summary>
    public UiRect[] ignoreRegions = [];
    public float inertiaLerpRatio = 0.75f;
    public float maxSlowDownTime = 0.5f;

    /// <summary>Nothing of the map's own, nor the dressing room, is in front of it.</summary>
    private bool _isCurrentView = true;
    private bool _canHandleTouch = true;

    public void turnOn()
    {
        _resetDetectors();
        _isCurrentView = true;
        _canHandleTouch = true;
    }

    public void turnOff()
    {
        _isCurrentView = false;
        _canHandleTouch = false;
    }

    public void onPopUpOpened() => turnOff();

    public void onPopUpClosed() => _turnBackOn();

    protected override void OnFrame()
    {
        if (_canHandleTouch)
        {
            _handleTouches(touchDetect.pollInputStates());
            return;
        }

        // A touch that the map did not follow from its start would come back with a stale position and fling it.
        for (int i = 0; i < touchDetect.InputSet.capacity; i++)
            touchDetect.InputSet.endGesture(i);
    }

    private static Vector2 _speedOf(in TouchInputData touch) =>
        touch.deltaTime > ShortestTouchStep ? touch.offset / touch.deltaTime : touch.offset;

    private void _turnBackOn() => StartRoutine(_delayedTurnOn());

    private void _turnBackOnIfCurrent()
    {
        if (_isCurrentView)
            _turnBackOn();
    }

    /// <summary>Lets the tap that closed a dialog pass first.</summary>
    private IEnumerator<Wait> _delayedTurnOn()
    {
        yield return Wait.Frame;
        if (!_inDressingRoom)
            turnOn();
    }

    private void _resetDetectors()
    {
        touchDetect.resetInputStates();
        mouseDetect.resetInputStates();
    }

    private void _handleTouches(TouchInputSet set)
    {
        for (int i = 0; i < set.capacity; i++)
        {
            if (!set.active[i])
                continue;

            ref TouchInputData touch = ref set.data[i];
            switch (touch.phase)
            {
                case TouchPhase.Began:
                    mapView.stopScrolling();
                    set.beginGesture(i, ignoreRegions);
                    break;
                case TouchPhase.Moved:
                    _drag(ref touch);
                    break;
                case TouchPhase.Stationary:
                    touch.velocity = Vector2.Zero;
                    break;
                case TouchPhase.Ended:
                    _letGo(touch);
                    set.endGesture(i);
                    break;
                case TouchPhase.Canceled:
                    set.endGesture(i);
                    break;
            }
        }
    }

    private void _drag(ref TouchInputData touch)
    {
        touch.accumulatedOffset += touch.offset;
        if (touch.flags == TouchInputFlags.Regular && touch.accumulatedOffset.LengthSquared() >= _dragThreshold)
        {
            touch.flags = TouchInputFlags.Dragging;
            mapView.scrollBy(touch.accumulatedOffset.X, 0);
        }
        else if (touch.flags == TouchInputFlags.Dragging)
        {
            mapView.scrollBy(touch.offset.X, 0);
        }

        touch.velocity = _speedOf(touch);
    }

    private void _letGo(in TouchInputData touch)
    {
        if (touch.flags == TouchInputFlags.Ignored)
            return;

        float speed = Maths.Lerp(touch.velocity.X, _speedOf(touch).X / 2, inertiaLerpRatio);
        mapView.applyInertia(speed, _getSlideTime(speed));
    }

    private float _getSlideTime(float speed) =>
        Maths.Lerp(ShortestSlide, maxSlowDownTime, MathF.Abs(speed) / (FullSlideSpeed * Screen.Width));
}
