namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>
/// A quad whose sides follow the screen's, given by opposite corners. Its colour may change from bottom to top.
/// </summary>
internal readonly record struct UprightQuad(FlatVertex Start, FlatVertex End)
{
    public Vector2 Min => Vector2.Min(Start.Position.XY(), End.Position.XY());

    public Vector2 Max => Vector2.Max(Start.Position.XY(), End.Position.XY());

    public float Area => (Max - Min).X * (Max - Min).Y;

    public bool IsOpaque => Patch.Covers(Start.Color) && Patch.Covers(End.Color);

    public static UprightQuad? From(ReadOnlySpan<FlatVertex> corners)
    {
        var (a, b, c, d) = (corners[0].Position, corners[1].Position, corners[2].Position, corners[3].Position);
        return a.Y == b.Y && b.X == c.X && c.Y == d.Y && d.X == a.X ? new(corners[0], corners[2]) : null;
    }

    public Vector2 UvAt(Vector2 point) => Vector2.Lerp(Start.Uv, End.Uv, ProgressAt(point));

    /// <summary>A vertex inside the quad, with its colour multiplied by a packed one.</summary>
    public FlatVertex VertexAt(Vector2 point, uint tint)
    {
        float up = ProgressAt(point).Y;
        uint color = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            float channel = float.Lerp((byte)(Start.Color >> shift), (byte)(End.Color >> shift), up);
            color |= (uint)(channel * (byte)(tint >> shift) / byte.MaxValue + 0.5f) << shift;
        }
        return new FlatVertex(new Vector3(point, 0), UvAt(point), color);
    }

    private Vector2 ProgressAt(Vector2 point) => (point - Start.Position.XY()) / (End.Position - Start.Position).XY();
}
