using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.UI;

/// <summary>Text that wraps and shrinks to fit its rectangle. A rectangle with no size sets it no bounds.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.65f;

    /// <summary>The outline is drawn a second time this share of its width lower, which gives letters a lip.</summary>
    private const float LipShare = 0.7f;

    private TextLayout? _layout;
    private (string Text, float Size, Vector2 Box, bool Wrap) _laidOut;
    private bool _fits;

    public string Text { get; set; } = "";

    public float Size { get; set; } = 24;

    public Anchor Align { get; set; } = Anchor.Centre;

    public bool Wrap { get; set; } = true;

    /// <summary>The width of the outline, in pixels.</summary>
    public float Outline { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>False when the text spills out of its rectangle even at its smallest size.</summary>
    public bool Fits
    {
        get
        {
            LayOut();
            return _fits;
        }
    }

    /// <summary>The lines as they are drawn.</summary>
    internal TextLayout Layout => LayOut();

    private protected override void Paint(Painter painter, Rect area, Color fade)
    {
        var layout = LayOut();
        var ink = OutlineColor * fade with { A = fade.A * Color.A };
        if (Outline > 0)
            painter.Text(layout, area with { Y = area.Y - Outline * LipShare }, Align.Min, Color.Clear, Outline, ink);
        painter.Text(layout, area, Align.Min, Color * fade, Outline, ink);
    }

    private TextLayout LayOut()
    {
        var box = Rect.Area.Size;
        var wanted = (Text, Size, box == Vector2.Zero ? Vector2.PositiveInfinity : box, Wrap);
        if (_layout == null || wanted != _laidOut)
        {
            _laidOut = wanted;
            _layout ??= new TextLayout();
            _fits = _layout.Fit(Text, Size, Size * SmallestShare, _laidOut.Box, Wrap);
        }

        return _layout;
    }
}
