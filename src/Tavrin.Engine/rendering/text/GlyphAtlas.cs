namespace Tavrin.Engine.Rendering;

/// <summary>
/// Glyphs as distance fields in one sheet, added as they are first drawn. One sheet serves every size of text and
/// every width of outline, since an outline is only a lower threshold.
/// </summary>
public sealed class GlyphAtlas
{
    public const int Side = 1024;

    private const float TexelsPerEm = 48;

    // The distances, in ems from the bare glyph, that the values 0 and 255 stand for.
    private const float Farthest = 0.3f;
    private const float Deepest = -0.06f;

    private readonly Dictionary<char, Glyph> _glyphs = [];
    private byte[]? _texels;
    private int _x, _y, _rowHeight;

    public byte[] Texels => _texels ??= new byte[Side * Side];

    public int Version { get; private set; }

    /// <summary>The value found this many ems outside the letter's edge.</summary>
    internal static float Threshold(float ems) => MathF.Max(Encode(Typeface.Swelling + ems), 0.08f);

    /// <summary>How much the value changes from one pixel to the next in text of this size.</summary>
    internal static float Slope(float fontSize) => 1 / ((Farthest - Deepest) * fontSize);

    internal Glyph Find(char character)
    {
        if (!_glyphs.TryGetValue(character, out var glyph))
            _glyphs[character] = glyph = Add(Typeface.Outline(character));
        return glyph;
    }

    private Glyph Add(List<List<Vector2>> outline)
    {
        if (outline.Count == 0)
            return default;

        var points = outline.SelectMany(contour => contour).ToList();
        var corner = points.Aggregate(Vector2.Min) - new Vector2(Farthest);
        var extent = (points.Aggregate(Vector2.Max) + new Vector2(Farthest) - corner) * TexelsPerEm;
        int width = (int)extent.X + 1, height = (int)extent.Y + 1;
        if (_x + width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + height > Side)
            return default;

        var texels = Texels;
        Parallel.For(0, height, y =>
        {
            for (int x = 0; x < width; x++)
            {
                float distance = SignedDistance(outline, corner + new Vector2(x + 0.5f, y + 0.5f) / TexelsPerEm);
                texels[(_y + y) * Side + _x + x] = (byte)(Math.Clamp(Encode(distance), 0, 1) * 255 + 0.5f);
            }
        });

        var size = new Vector2(width, height) / TexelsPerEm;
        var glyph = new Glyph(
            new Rect(corner.X, -corner.Y - size.Y, size.X, size.Y),
            new Rect((float)_x / Side, 1 - (float)(_y + height) / Side, (float)width / Side, (float)height / Side));
        _x += width;
        _rowHeight = Math.Max(_rowHeight, height);
        Version++;
        return glyph;
    }

    private static float Encode(float distance) => (Farthest - distance) / (Farthest - Deepest);

    private static float SignedDistance(List<List<Vector2>> outline, Vector2 point)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        foreach (var contour in outline)
        {
            for (int i = 1; i < contour.Count; i++)
            {
                Vector2 from = contour[i - 1], side = contour[i] - from, offset = point - from;
                float along = Math.Clamp(Vector2.Dot(offset, side) / side.LengthSquared(), 0, 1);
                nearest = MathF.Min(nearest, Vector2.DistanceSquared(offset, side * along));
                if (from.Y <= point.Y != contour[i].Y <= point.Y && Contours.Cross(side, offset) * side.Y > 0)
                    winding += Math.Sign(side.Y);
            }
        }
        return winding == 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }

    /// <summary>Where a glyph is drawn, in ems from the pen, and its part of the sheet.</summary>
    internal readonly record struct Glyph(Rect Bounds, Rect Part);
}
