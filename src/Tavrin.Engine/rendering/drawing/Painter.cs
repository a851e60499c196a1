namespace Tavrin.Engine.Rendering;

/// <summary>Adds flat art to a draw list. Rectangles have y up and are placed by <see cref="Transform"/>.</summary>
public sealed partial class Painter
{
    private static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly DrawList _list;
    private Matrix4x4 _placement = Matrix4x4.Identity;
    private float _pixelsPerUnit = 1;
    private bool _onScreen = true;

    internal Painter(DrawList list) => _list = list;

    /// <summary>From the coordinates given to the painter to logical pixels.</summary>
    public Matrix3x2 Transform
    {
        get => new(_placement.M11, _placement.M12, _placement.M21, _placement.M22, _placement.M41, _placement.M42);
        set
        {
            _placement = new Matrix4x4(value);
            _pixelsPerUnit =
                MathF.Max(new Vector2(value.M11, value.M12).Length(), new Vector2(value.M21, value.M22).Length());
            _onScreen = true;
        }
    }

    /// <summary>The part of the logical screen that may be painted; null for all of it.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Whether colours add light instead of covering.</summary>
    public bool Additive { get; set; }

    public void Fill(Rect rect, Color color) => Quad(new FlatStyle(null, 1, Clip), rect, Whole, color, color);

    public void Gradient(Rect rect, Color bottom, Color top) =>
        Quad(new FlatStyle(null, 1, Clip), rect, Whole, bottom, top);

    public void Image(Texture texture, Rect rect, Color color) => Image(texture, rect, color, Whole);

    /// <summary>Draws a part of the texture, given in fractions from its bottom left corner.</summary>
    public void Image(Texture texture, Rect rect, Color color, Rect part) =>
        Quad(StyleFor(texture, Stretch(texture, rect, part)), rect, part, color, color);

    /// <summary>
    /// Stretches the sprite's middle and keeps its borders, which shrink only if there is no room for them.
    /// </summary>
    public void Sliced(Sprite sprite, Rect rect, Color color, float borderScale = 1)
    {
        var (left, top, right, bottom) = (sprite.Borders.X, sprite.Borders.Y, sprite.Borders.Z, sprite.Borders.W);
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        float scale = MathF.Min(borderScale, MathF.Min(rect.Width / (left + right), rect.Height / (top + bottom)));
        ReadOnlySpan<float> x = [0, left * scale, rect.Width - right * scale, rect.Width];
        ReadOnlySpan<float> y = [0, bottom * scale, rect.Height - top * scale, rect.Height];
        ReadOnlySpan<float> u = [0, left / sprite.Width, 1 - right / sprite.Width, 1];
        ReadOnlySpan<float> v = [0, bottom / sprite.Height, 1 - top / sprite.Height, 1];
        var style = StyleFor(sprite, scale);
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var cell =
                    new Rect(rect.X + x[column], rect.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                var part = new Rect(u[column], v[row], u[column + 1] - u[column], v[row + 1] - v[row]);
                bool across = column == 1 && row != 1, upright = row == 1 && column != 1;
                var pieces = Vector2.Round(cell.Size / (part.Size * sprite.Size * scale));
                int count = !sprite.RepeatsEdges ? 1 : Math.Max(1, (int)(across ? pieces.X : upright ? pieces.Y : 1));
                var step = (across ? new Vector2(cell.Width, 0) : new Vector2(0, cell.Height)) / count;
                var size = cell.Size - step * (count - 1);
                for (int i = 0; i < count; i++)
                    Quad(style, new Rect(cell.X + step.X * i, cell.Y + step.Y * i, size.X, size.Y), part, color, color);
            }
        }
    }

    /// <summary>Draws the share of the texture that a clock's hand sweeps, starting at twelve.</summary>
    public void Radial(Texture texture, Rect rect, Color color, float amount, bool clockwise = true)
    {
        const int Octants = 8;
        var style = StyleFor(texture, Stretch(texture, rect, Whole));
        uint packed = FlatVertex.Pack(color, Additive);
        var centre = Corner(rect, new Vector2(0.5f), packed);
        float swept = Math.Clamp(amount, 0, 1) * Octants;
        for (int octant = 0; octant < swept; octant++)
            _list.AddQuad(style, [centre, OnRim(octant), OnRim(MathF.Min(octant + 1, swept)), centre]);

        FlatVertex OnRim(float octants)
        {
            var (sin, cos) = MathF.SinCos(octants / Octants * MathF.Tau * (clockwise ? 1 : -1));
            var ray = new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
            return Corner(rect, (ray + Vector2.One) / 2, packed);
        }
    }

    /// <summary>
    /// Paints in a camera's world from now on, at a place where one unit covers so many logical pixels.
    /// </summary>
    internal void PlaceInWorld(in Matrix4x4 localToWorld, float pixelsPerUnit)
    {
        _placement = localToWorld;
        _pixelsPerUnit = pixelsPerUnit;
        _onScreen = false;
    }

    internal void Reset()
    {
        Transform = Matrix3x2.Identity;
        Clip = null;
        Additive = false;
    }

    /// <summary>The style of a texture of which one pixel is drawn so many units wide.</summary>
    internal FlatStyle StyleFor(Texture? texture, float stretch) =>
        new(texture, texture is null ? 1 : Magnifications.Round(stretch * _pixelsPerUnit), Clip);

    internal FlatVertex Vertex(Vector3 position, Vector2 uv, uint color) =>
        new(Vector3.Transform(position, _placement), new Vector2(uv.X, 1 - uv.Y), color);

    internal void Quad(in FlatStyle style, ReadOnlySpan<FlatVertex> corners)
    {
        if (!_onScreen || Shows(corners))
            _list.AddQuad(style, corners);
    }

    private static float Stretch(Texture texture, Rect rect, Rect part) => MathF.Max(
        MathF.Abs(rect.Width / (part.Width * texture.Width)), MathF.Abs(rect.Height / (part.Height * texture.Height)));

    private FlatVertex Corner(Rect rect, Vector2 at, uint color) =>
        Vertex(new Vector3(rect.X + rect.Width * at.X, rect.Y + rect.Height * at.Y, 0), at, color);

    private void Quad(in FlatStyle style, Rect rect, Rect part, Color bottom, Color top)
    {
        if (rect.Width == 0 || rect.Height == 0 || _pixelsPerUnit == 0 || (bottom.A <= 0 && top.A <= 0))
            return;

        uint low = FlatVertex.Pack(bottom, Additive), high = FlatVertex.Pack(top, Additive);
        float x = rect.X + rect.Width, y = rect.Y + rect.Height, u = part.X + part.Width, v = part.Y + part.Height;
        Quad(style,
        [
            Vertex(new(rect.X, rect.Y, 0), new(part.X, part.Y), low),
            Vertex(new(x, rect.Y, 0), new(u, part.Y), low),
            Vertex(new(x, y, 0), new(u, v), high),
            Vertex(new(rect.X, y, 0), new(part.X, v), high),
        ]);
    }

    // Art that is scrolled out of sight is left out, so that it is not rasterised either.
    private bool Shows(ReadOnlySpan<FlatVertex> corners)
    {
        Vector3 min = corners[0].Position, max = min;
        foreach (var corner in corners)
            (min, max) = (Vector3.Min(min, corner.Position), Vector3.Max(max, corner.Position));
        var area = Clip ?? RenderSystem.WholeScreen;
        return max.X > area.X && max.Y > area.Y && min.X < area.X + area.Width && min.Y < area.Y + area.Height;
    }
}
