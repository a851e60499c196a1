/*
 * Turns laid-out text into one quad per character, cut from the glyph atlas. An outline is the
 * same text drawn swollen beforehand, so that the plain glyphs cover its inside.
 */
namespace Tavrin.Engine.Rendering;

public sealed partial class Painter
{
    /// <summary>Draws text in a box. An alignment of (0, 0) is the bottom left corner, (0.5, 0.5) the middle.</summary>
    public void Text(
        TextLayout layout, Rect box, Vector2 alignment, Color color, float outline = 0, Color outlineColor = default)
    {
        if (outline > 0)
            Glyphs(layout, box, alignment, outlineColor, outline);
        Glyphs(layout, box, alignment, color, 0);
    }

    private void Glyphs(TextLayout layout, Rect box, Vector2 alignment, Color color, float swelling)
    {
        float size = layout.FontSize;
        if (size * _pixelsPerUnit <= 0)
            return;

        // The swelling is divided by the font size because the atlas knows no size of its own.
        var edge = new Vector2(GlyphAtlas.Threshold(swelling / size), GlyphAtlas.Slope(size * _pixelsPerUnit));
        var style = new FlatStyle(null, 1, Clip, edge);
        // With a box 100 high at y = 0, text 40 high and an alignment of 0.5, the top is 40 + 60 *
        // 0.5 = 70, which leaves 30 on either side.
        float top = box.Y + layout.Size.Y + (box.Height - layout.Size.Y) * alignment.Y;
        // Puts capitals in the middle of the line's height, with equal space above and below.
        float baseline = top - (Typeface.LineHeight + Typeface.CapHeight) / 2 * size;
        foreach (var line in layout.Lines)
        {
            float pen = box.X + (box.Width - line.Width) * alignment.X;
            foreach (char character in layout.Text.AsSpan(line.Start, line.End - line.Start))
            {
                var (bounds, part) = _list.Glyphs.Find(character);
                var rect = new Rect(
                    pen + bounds.X * size, baseline + bounds.Y * size, bounds.Width * size, bounds.Height * size);
                Quad(style, rect, part, color, color);
                pen += Typeface.Advance(character) * size;
            }
            baseline -= Typeface.LineHeight * size;
        }
    }
}
