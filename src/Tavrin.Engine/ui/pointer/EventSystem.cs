namespace Tavrin.Engine.UI;

/// <summary>
/// Hands the pointer to widgets: press, release, click, in that order. The release goes to the widget that was
/// pressed, wherever the pointer is by then. A scene without one has no working widgets.
/// </summary>
public sealed class EventSystem : Component
{
    /// <summary>Pixels that a held pointer may wander before it counts as dragging.</summary>
    private const float DragThreshold = 10;

    private Widget? _hovered;
    private Widget? _pressed;
    private Widget? _dragged;
    private Vector2 _lastPoint;
    private Vector2 _pressPoint;
    private Vector2 _pressedWidgetAt;
    private bool _wandered;

    internal void Deliver()
    {
        var point = Engine.Input.MousePosition;
        var touches = Engine.Input.Touches;
        switch (touches.IsEmpty ? (TouchPhase?)null : touches[0].Phase)
        {
            case TouchPhase.Began:
                Press(point);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                Hold(point, touches[0].Delta);
                break;
            case TouchPhase.Ended:
                Release(mayClick: WidgetAt(point) == _pressed);
                break;
            case TouchPhase.Canceled:
                Release(mayClick: false);
                break;
            case null when point != _lastPoint || _hovered != null:
                Hover(WidgetAt(point));
                break;
        }

        _lastPoint = point;
    }

    protected override void OnSwitchOn() => Engine.UI.EventSystems.Add(this);

    protected override void OnSwitchOff()
    {
        Engine.UI.EventSystems.Remove(this);
        Hover(null);
    }

    private Widget? WidgetAt(Vector2 point) => Widget.Around(Engine.UI.Hit(point)?.Transform);

    private void Hover(Widget? widget)
    {
        _hovered?.IsHovered = false;
        _hovered = widget;
        _hovered?.IsHovered = true;
    }

    private void Press(Vector2 point)
    {
        Hover(null);
        (_pressed, _dragged, _pressPoint, _wandered) = (WidgetAt(point), null, point, false);
        if (_pressed == null)
            return;

        _pressedWidgetAt = _pressed.Transform.Position.AsVector2();
        _pressed.Press(point);
    }

    private void Hold(Vector2 point, Vector2 delta)
    {
        if (!_wandered && Vector2.Distance(point, _pressPoint) > DragThreshold)
        {
            _wandered = true;
            _dragged = Widget.Around(_pressed?.Transform, takingDrags: true);
            if (_dragged != null && _dragged != _pressed)
            {
                _pressed!.Release();
                _pressed = _dragged;
                _dragged.Press(point);
            }
        }

        if (_dragged is { IsOn: true })
            _dragged.Drag(point, delta);
    }

    private void Release(bool mayClick)
    {
        var pressed = _pressed;
        _pressed = _dragged = null;
        if (pressed is not { IsDestroyed: false })
            return;

        // A hand that slips on a button still clicks it. One that took the button along was dragging its scenery.
        bool carried = Vector2.Distance(pressed.Transform.Position.AsVector2(), _pressedWidgetAt) > DragThreshold / 2;
        pressed.Release();
        if (mayClick && !(_wandered && carried) && pressed.IsOn)
            pressed.Click();
    }
}
