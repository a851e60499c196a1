/*
 * Mark projects a mesh's bounding box onto a grid of tiles laid over the view and sets a bit for
 * each tile it covers. Apply turns the bits into quads, copies that part of the surface to a
 * texture and draws the quads back through the smoothing shader. Mark comes first, for the meshes
 * of one view, and Apply empties the grid for the next.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>
/// Softens the stairs on the edges of meshes where multisampling would cost too much. Flat art is smooth already, so
/// only the tiles of the view that meshes touch are filtered.
/// </summary>
internal sealed class EdgeSmoother
{
    private const int Columns = 64;
    private const int Rows = 36;
    private const int ColorBuffer = 0x4000;
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;

    private static readonly Vector2 Tiles = new(Columns, Rows);

    private readonly ShaderProgram _shader = new("flat", "smooth");
    private readonly QuadBuffer _quads = new();
    private readonly List<FlatVertex> _vertices = [];
    /// <summary>
    /// One word a row and one bit a column, bit 0 at the left, so the masks need Columns to stay at
    /// 64.
    /// </summary>
    private readonly ulong[] _touched = new ulong[Rows];
    private RenderTexture2D _copy;

    public void Mark(in MeshDraw mesh, in View view)
    {
        // A box that ends at 5.9 is widened to 6.15, so column 6, which its edge nearly touches,
        // is filtered too.
        const float Margin = 0.25f;
        var toClip = mesh.LocalToWorld * view.WorldToClip;
        var (near, far) = (mesh.Geometry.Min, mesh.Geometry.Max);
        Vector2 min = Tiles, max = Vector2.Zero;
        for (int i = 0; i < 8; i++)
        {
            var corner =
                new Vector4(i % 2 == 0 ? near.X : far.X, i % 4 < 2 ? near.Y : far.Y, i < 4 ? near.Z : far.Z, 1);
            var clip = Vector4.Transform(corner, toClip);
            // A corner at or behind the eye has a W of zero or less. The floor keeps the division
            // finite and the signs unflipped, and the clamp below brings the large result to the
            // border.
            var tile = (clip.AsVector2() / MathF.Max(clip.W, 0.001f) + Vector2.One) / 2 * Tiles;
            (min, max) = (Vector2.Min(min, tile), Vector2.Max(max, tile));
        }

        min = Vector2.Clamp(min - new Vector2(Margin), Vector2.Zero, Tiles - Vector2.One);
        max = Vector2.Clamp(max + new Vector2(Margin), Vector2.Zero, Tiles - Vector2.One);
        // Columns 3 to 5 give the bits from 3 up and, after a right shift by 58, the bits up to 5,
        // which meet in 3, 4 and 5.
        for (int row = (int)min.Y; row <= (int)max.Y; row++)
            _touched[row] |= ulong.MaxValue << (int)min.X & ulong.MaxValue >> (Columns - 1 - (int)max.X);
    }

    /// <summary>Filters the marked tiles of the view, which covers the area of the surface, and forgets them.</summary>
    public void Apply(Surface surface, Rect area)
    {
        TakeRuns();
        if (_vertices.Count == 0)
            return;

        // The filter reads a few pixels beyond the tiles.
        Vector2 min = Tiles, max = Vector2.Zero, reach = new(0.5f), tile = area.Size / Tiles;
        foreach (var vertex in _vertices)
            (min, max) = (Vector2.Min(min, vertex.Position.XY()), Vector2.Max(max, vertex.Position.XY()));
        // Sampling the surface that is being drawn to is undefined, so the shader reads a copy.
        Copy(surface, area.Min + (min - reach) * tile, area.Min + (max + reach) * tile);
        _shader.Use();
        _shader.Set("_WorldToClip", Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Columns, 0, Rows, -1, 1));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(_copy.Texture.Id);
        DrawState.Set(false, false, false, Culling.None);
        _quads.Upload(_vertices);
        _quads.Draw(0, _vertices.Count / 4);
    }

    // The binding's own declaration lacks the parameters.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static extern void Blit(
        int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);

    private void Copy(Surface surface, Vector2 min, Vector2 max)
    {
        if (_copy.Texture.Width != surface.Width || _copy.Texture.Height != surface.Height)
        {
            Raylib.UnloadRenderTexture(_copy);
            _copy = Raylib.LoadRenderTexture(surface.Width, surface.Height);
            Raylib.SetTextureFilter(_copy.Texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(_copy.Texture, TextureWrap.Clamp);
        }

        Rlgl.BindFramebuffer(ReadFramebuffer, surface.Framebuffer);
        Rlgl.BindFramebuffer(DrawFramebuffer, _copy.Id);
        var (left, bottom, right, top) = ((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        Blit(left, bottom, right, top, left, bottom, right, top, ColorBuffer);
        // The blit left the copy bound for drawing; without this the quads would land in it.
        Rlgl.EnableFramebuffer(surface.Framebuffer);
    }

    private void TakeRuns()
    {
        _vertices.Clear();
        for (int row = 0; row < Rows; row++)
        {
            while (_touched[row] != 0)
            {
                // Bits 3 to 5 give start 3, then three ones after the shift, so end 6, one past
                // the run.
                int start = BitOperations.TrailingZeroCount(_touched[row]);
                int end = start + BitOperations.TrailingZeroCount(~(_touched[row] >> start));
                // C# wraps a shift by 64 to 0, so a run to the last column would clear nothing and
                // the loop would not end.
                _touched[row] &= end == Columns ? 0 : ulong.MaxValue << end;
                ReadOnlySpan<FlatVertex> quad =
                    [Corner(start, row), Corner(end, row), Corner(end, row + 1), Corner(start, row + 1)];
                _vertices.AddRange(quad);
            }
        }

        static FlatVertex Corner(int column, int row) => new(new Vector3(column, row, 0), default, default);
    }
}
