/*
 * Draws a mesh's surface, outline or occluded silhouette, one per call. Each call picks a shader,
 * sets its uniforms and DrawState, and ends in Draw, which sets what they share and uploads the
 * geometry when it is first needed. Buffers are kept from picture to picture until MakeRoom lets
 * old ones go. The picture number comes from the TextureCache, whose Prepare must have seen a
 * mesh's textures before DrawSurface binds them.
 */
namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>Draws meshes in two tones. Their outline is the inside of a slightly swollen copy.</summary>
internal sealed class MeshDrawer(TextureCache textures)
{
    // A surface is in shade where it faces the light less than this.
    private const float ShadeBelow = 0.03f;

    private readonly ShaderProgram _plain = new("mesh", "mesh");
    private readonly ShaderProgram _textured = new("mesh", "mesh", "TEXTURED");
    private readonly ShaderProgram _blended = new("mesh", "mesh", "BLENDED");
    private readonly ShaderProgram _ink = new("mesh", "ink", "HULL");
    private readonly Dictionary<MeshGeometry, Uploaded> _buffers = [];
    /// <summary>
    /// The sum of Bytes over _buffers, so adding or removing an entry must change both.
    /// </summary>
    private long _bytes;

    public void DrawSurface(in MeshDraw mesh, in View view)
    {
        var shader = mesh.BlendTexture is not null ? _blended : mesh.Texture is not null ? _textured : _plain;
        shader.Use();
        // An unlit mesh gets a zero direction, whose dot product with any normal is 0, and a W of
        // 1 in place of the negated threshold.
        shader.Set("_Light", mesh.IsLit ? new Vector4(view.ToLight, -ShadeBelow) : Vector4.UnitW);
        shader.Set("_Cover", mesh.IsAdditive ? 0 : 1);
        if (mesh.BlendTexture is not null)
        {
            shader.Set("_BlendRatio", mesh.BlendRatio);
            textures.Bind(mesh, mesh.BlendTexture, slot: 1);
        }
        // Without a texture this binds rlgl's default one, so slot 0 does not keep what an earlier
        // mesh left there.
        textures.Bind(mesh, mesh.Texture, slot: 0);
        DrawState.Set(
            true, mesh.WritesDepth, mesh.IsBlended, mesh.IsDoubleSided ? Culling.None : Cull(mesh, inside: true));
        Draw(shader, mesh, view, mesh.Color);
    }

    public void DrawOutline(in MeshDraw mesh, in View view)
    {
        _ink.Use();
        _ink.Set("_Swelling", mesh.OutlineWidth);
        _ink.Set("_Lift", new Vector4(-view.Forward * mesh.OutlineLift, 0));
        // Culls the winding that DrawSurface keeps on a single-sided mesh, so only the hull's
        // inside is left.
        DrawState.Set(true, writesDepth: true, mesh.IsBlended, Cull(mesh, inside: false));
        Draw(_ink, mesh, view, mesh.Ink);
    }

    /// <summary>Fills the whole silhouette; the surface then covers whatever of it is in sight.</summary>
    public void DrawOccluded(in MeshDraw mesh, in View view)
    {
        _ink.Use();
        // The shader is shared with DrawOutline, whose width would otherwise still be set.
        _ink.Set("_Swelling", 0);
        DrawState.Set(false, false, blends: true, mesh.IsDoubleSided ? Culling.None : Cull(mesh, inside: true));
        Draw(_ink, mesh, view, mesh.OccludeColor);
    }

    // A mirroring transform turns the winding round.
    private static Culling Cull(in MeshDraw mesh, bool inside) =>
        mesh.LocalToWorld.GetDeterminant() > 0 == inside ? Culling.Anticlockwise : Culling.Clockwise;

    private void Draw(ShaderProgram shader, in MeshDraw mesh, in View view, Color color)
    {
        Matrix4x4.Invert(mesh.LocalToWorld, out var worldToLocal);
        shader.Set("_WorldToClip", view.WorldToClip);
        shader.Set("_LocalToWorld", mesh.LocalToWorld);
        // Keeps normals at right angles under uneven scale: with X doubled, the slope (1, -1)
        // becomes (2, -1) and its normal (1, 1) becomes (0.5, 1).
        shader.Set("_NormalToWorld", Matrix4x4.Transpose(worldToLocal));
        // Premultiplied, with alpha capped at 1: red 1 at alpha 0.5 gives 0.5 for both.
        shader.Set("_Color", new Vector4(color.R, color.G, color.B, 1) * MathF.Min(color.A, 1));

        var geometry = mesh.Geometry;
        if (!_buffers.TryGetValue(geometry, out var uploaded))
        {
            // Old buffers go before the new one is made, and Vertices are read before Release.
            // IndexCount is still read after it, at each later draw too.
            long bytes = BytesOf(geometry);
            MakeRoom(bytes);
            var buffer = new VertexBuffer<MeshVertex>(geometry.VertexCount, geometry.Indices, 3, 3, 2);
            buffer.Upload(geometry.Vertices);
            geometry.Release();
            _buffers[geometry] = uploaded = new Uploaded(buffer, bytes);
            _bytes += bytes;
        }
        uploaded.LastDrawn = textures.Picture;
        uploaded.Buffer.Draw(0, geometry.IndexCount);
    }

    private static unsafe long BytesOf(MeshGeometry geometry) =>
        (long)geometry.VertexCount * sizeof(MeshVertex) + (long)geometry.IndexCount * sizeof(ushort);

    /// <summary>
    /// Unloads what this picture has not drawn, longest out of sight first, until more bytes fit within the budget. A
    /// mesh that comes back is made again from its recipe and uploaded anew.
    /// </summary>
    private void MakeRoom(long bytes)
    {
        // Gives up once all that is left was drawn in this picture, so the total can exceed the
        // budget.
        while (_bytes + bytes > MemoryBudgets.MeshBuffers && LeastRecentlyDrawn() is { } geometry)
        {
            var uploaded = _buffers[geometry];
            uploaded.Buffer.Unload();
            _buffers.Remove(geometry);
            _bytes -= uploaded.Bytes;
        }
    }

    private MeshGeometry? LeastRecentlyDrawn()
    {
        MeshGeometry? oldest = null;
        // Starting at the current picture, the strict comparison below passes over whatever it has
        // already drawn.
        long oldestDrawn = textures.Picture;
        foreach (var (geometry, uploaded) in _buffers)
        {
            if (uploaded.LastDrawn < oldestDrawn)
                (oldest, oldestDrawn) = (geometry, uploaded.LastDrawn);
        }
        return oldest;
    }

    private sealed class Uploaded(VertexBuffer<MeshVertex> buffer, long bytes)
    {
        public readonly VertexBuffer<MeshVertex> Buffer = buffer;
        public readonly long Bytes = bytes;
        public long LastDrawn;
    }
}
