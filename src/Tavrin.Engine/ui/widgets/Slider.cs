using Tavrin.Engine.Content;

namespace Tavrin.Engine.UI;

/// <summary>A value between two bounds, set by pressing or dragging along a track.</summary>
public sealed class Slider : Widget
{
    private float _value;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>Kept between the bounds. Any change, by the player or by code, raises <see cref="OnChange"/>.</summary>
    [Transient]
    public float Value
    {
        get => Maths.Clamp(_value, Min, Max);
        set
        {
            float before = Value;
            _value = value;
            ShowValue();
            if (Value != before)
                OnChange.Invoke(Value);
        }
    }

    /// <summary>Travels across its parent, from the left edge to the right.</summary>
    public UiRect Handle { get; set; } = null!;

    /// <summary>Stretches across its parent from the left edge to the handle.</summary>
    public UiRect? Bar { get; set; }

    public Signal<float> OnChange { get; set; } = new();

    internal override bool TakesDrags => true;

    internal override void Press(Vector2 point)
    {
        var track = (UiRect)Handle.Parent!;
        if (track.ToLocal(point) is { } local)
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, local.X));
    }

    internal override void Drag(Vector2 point, Vector2 delta) => Press(point);

    protected override void OnCreate() => ShowValue();

    private void ShowValue()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        Handle.Anchor = Anchor.At(share, 0.5f);
        Bar?.Anchor = new Anchor(Vector2.Zero, new Vector2(share, 1));
    }
}
