namespace Tavrin.Engine.UI;

/// <summary>Lets a wider child be dragged sideways, glide on, and spring back at its ends.</summary>
public sealed class ScrollView : Widget
{
    /// <summary>The share of a drag that still moves the content beyond an end.</summary>
    private const float Stretchiness = 0.35f;

    // Rates of exponential approach, per second.
    private const float GlideDecay = 3;
    private const float SpringRate = 14;
    private const float SpeedSmoothing = 25;

    /// <summary>Pixels a second below which a glide is over.</summary>
    private const float RestSpeed = 8;

    private float _speed;
    private bool _held;

    public UiRect Content { get; set; } = null!;

    /// <summary>When false the content stands still, and a drag no longer takes a press from its buttons.</summary>
    public bool Horizontal { get; set; } = true;

    internal override bool TakesDrags => Horizontal;

    /// <summary>How far the content must move to cover the view again; content narrower than it keeps left.</summary>
    private float Overshoot
    {
        get
        {
            float left = Content.LocalPosition.X + Content.Area.X - Rect.Area.X;
            return Maths.Clamp(left, MathF.Min(0, Rect.Width - Content.Width), 0) - left;
        }
    }

    internal override void Press(Vector2 point) => (_held, _speed) = (true, 0);

    internal override void Drag(Vector2 point, Vector2 delta)
    {
        if (!Horizontal || Rect.ToLocal(point) - Rect.ToLocal(point - delta) is not { X: var step })
            return;

        Move(step * Overshoot < 0 ? step * Stretchiness : step);
        _speed += (step / Clock.UnscaledDelta - _speed) * Approach(SpeedSmoothing);
    }

    internal override void Release() => _held = false;

    protected override void OnLateFrame()
    {
        if (_held || !Horizontal)
            return;

        float overshoot = Overshoot;
        _speed -= _speed * Approach(overshoot == 0 ? GlideDecay : 2 * SpringRate);
        if (MathF.Abs(_speed) < RestSpeed)
            _speed = 0;
        Move(_speed * Clock.UnscaledDelta + (MathF.Abs(overshoot) < 1 ? overshoot : overshoot * Approach(SpringRate)));
    }

    protected override void OnSwitchOff() => (_held, _speed) = (false, 0);

    private float Approach(float rate) => 1 - MathF.Exp(-rate * Clock.UnscaledDelta);

    private void Move(float distance) => Content.AnchoredPosition += new Vector2(distance, 0);
}
