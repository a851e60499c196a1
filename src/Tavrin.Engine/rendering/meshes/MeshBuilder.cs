/*
 * Turns a mesh and its nested parts into one list of vertices and one of triangle indices. Build
 * starts a fresh builder, and Add works through the tree: it adds the shape, maps its texture,
 * adds the parts, and then places, tints and mirrors all of that together. The steps find their
 * share by the list counts noted at the start, so new entries must go at the end and a mesh's
 * indices must refer only to its own vertices. AddGrid and AddTriangle turn nets of vertices into
 * triangles, and Transform moves what has been added.
 */
namespace Tavrin.Engine.Rendering;

/// <summary>
/// Makes the triangles of a <see cref="Mesh"/>. Each shape adds itself about the origin and is then placed.
/// </summary>
internal sealed partial class MeshBuilder(int sides)
{
    /// <summary>
    /// Compared with the squared length of a cross product, so it drops triangles whose area is
    /// below about 5e-9.
    /// </summary>
    private const float Degenerate = 1e-16f;

    private readonly List<MeshVertex> _vertices = [];
    private readonly List<int> _indices = [];

    /// <summary>
    /// Whole division: 30 sides give 7 steps, and anything under 16 gives 3.
    /// </summary>
    private int StepsPerCurve => Math.Max(3, sides / 4);

    /// <summary>
    /// Steps for an arc of so many turns on a part of this size. The sides are for a circle as large as the part, and
    /// a smaller arc strays from its chords less, by its radius and the square of a step's turn.
    /// </summary>
    private int StepsFor(float turns, float radius, float size) =>
        Math.Max(1, (int)MathF.Ceiling(turns * sides * Fineness(radius, size)));

    /// <summary>
    /// With 32 sides, a quarter turn of radius 0.25 on a part of size 1 has fineness 0.5 and takes
    /// 4 steps instead of 8. The clamp keeps an arc larger than its part from getting more than the
    /// full number.
    /// </summary>
    private static float Fineness(float radius, float size) => MathF.Sqrt(Math.Clamp(radius / size, 0, 1));

    public static MeshGeometry Build(Mesh mesh, int sides)
    {
        var builder = new MeshBuilder(sides);
        builder.Add(mesh);
        // The lambda holds on to the mesh and reads it again when the geometry is remade, so the
        // mesh must still be the same by then.
        return new MeshGeometry(builder._vertices, builder._indices, () => Build(mesh, sides));
    }

    private void Add(Mesh mesh)
    {
        int firstVertex = _vertices.Count, firstIndex = _indices.Count;
        AddShape(mesh);
        // This comes before the parts and the placing, so the texture is fitted to this shape
        // alone, in its own space.
        MapTexture(mesh, firstVertex, firstIndex);
        foreach (var part in mesh.Parts)
            Add(part);

        // A decal has been moved across its target already.
        var offset = mesh.Shape == Shape.Decal ? Vector3.Zero : mesh.At;
        // The range includes the parts, which are already placed within this mesh, so nested
        // placements add up from the inside out.
        Transform(firstVertex, Matrix4x4.CreateScale(mesh.Scale)
            * Matrix4x4.CreateFromQuaternion(Rotations.Euler(mesh.Rotation)) * Matrix4x4.CreateTranslation(offset));
        // An odd number of negative scales turns triangles inside out. Reversing the whole run of
        // indices flips each one: 0 1 2, 0 2 3 becomes 3 2 0, 2 1 0.
        if (mesh.Scale.X * mesh.Scale.Y * mesh.Scale.Z < 0)
            _indices.Reverse(firstIndex, _indices.Count - firstIndex);
        Tint(firstVertex, mesh.Color);
        // Mirroring comes last, so the image lies across x = 0 of the parent's space: a part at x
        // = 2 gets a twin at x = -2.
        if (mesh.Mirror)
            AddMirrorImage(firstVertex, firstIndex);
    }

    private void AddShape(Mesh mesh)
    {
        switch (mesh.Shape)
        {
            case Shape.Group: break;
            case Shape.Box: AddBox(mesh); break;
            case Shape.Extrude: AddExtrusion(mesh); break;
            case Shape.Tube: AddTubes(mesh); break;
            case Shape.Quad: AddSheet(mesh.Size, 1, point => new(point, -Vector3.UnitZ, default, default)); break;
            case Shape.Decal: AddDecal(mesh); break;
            // A shape without a case here ends up in AddTurned, whose own default draws it as a
            // cylinder.
            default: AddTurned(mesh); break;
        }
    }

    private void MapTexture(Mesh mesh, int first, int firstIndex)
    {
        // The coordinates that turned shapes and tubes bring along survive only under Wrap;
        // otherwise they are replaced by a flat projection.
        bool isMapped = mesh.Shape is Shape.Quad or Shape.Decal || mesh.Mapping == Mapping.Wrap;
        // A group has no vertices, and Aggregate would throw on the empty list. A natural box
        // leaves with its coordinates as they are, so Uv and BackUv are not applied to it here.
        if (first == _vertices.Count || (mesh.Shape == Shape.Box && mesh.Mapping == Mapping.Natural))
            return;

        var positions = _vertices.Skip(first).Select(vertex => vertex.Position).ToList();
        Vector3 min = positions.Aggregate(Vector3.Min), size = positions.Aggregate(Vector3.Max) - min;
        for (int i = first; i < _vertices.Count; i++)
        {
            // Along an axis where the shape is flat this gives 0 / Epsilon = 0, where 0 / 0 would
            // give NaN.
            var at = (_vertices[i].Position - min) / Vector3.Max(size, new Vector3(float.Epsilon));
            var uv = isMapped ? _vertices[i].Uv : mesh.Mapping switch
            {
                Mapping.Side => new Vector2(at.Z, 1 - at.Y),
                Mapping.Top => new Vector2(at.X, 1 - at.Z),
                _ => new Vector2(at.X, 1 - at.Y),
            };
            _vertices[i] = _vertices[i] with { Uv = uv };
        }

        // Vertices from here on are the copies for the back. Without a BackUv there are none, so
        // its value is never read below.
        int firstOfBack = _vertices.Count;
        if (mesh.BackUv is not null)
            SplitOffBack(firstIndex);
        for (int i = first; i < _vertices.Count; i++)
            _vertices[i] =
                _vertices[i] with { Uv = Within(i < firstOfBack ? mesh.Uv : mesh.BackUv!.Value, _vertices[i].Uv) };
    }

    /// <summary>Gives the triangles that face +z vertices of their own.</summary>
    private void SplitOffBack(int firstIndex)
    {
        var copies = new Dictionary<int, int>();
        for (int triangle = firstIndex; triangle < _indices.Count; triangle += 3)
        {
            // Three normals decide for the whole triangle, so one seen exactly edge-on, with a sum
            // of 0, stays with the front.
            if (_indices.GetRange(triangle, 3).Sum(index => _vertices[index].Normal.Z) <= 0)
                continue;
            for (int i = triangle; i < triangle + 3; i++)
            {
                // The count is the index that the copy is about to get, so it must be read before
                // the copy is added. Triangles of the back that share a vertex share its copy too.
                if (copies.TryAdd(_indices[i], _vertices.Count))
                    _vertices.Add(_vertices[_indices[i]]);
                _indices[i] = copies[_indices[i]];
            }
        }
    }

    /// <summary>
    /// The part is a corner and a size: in (0.5, 0, 0.5, 1), the point (0.5, 0.25) lands on (0.75,
    /// 0.25).
    /// </summary>
    private static Vector2 Within(Vector4 part, Vector2 uv) => new(part.X + part.Z * uv.X, part.Y + part.W * uv.Y);

    private void Transform(int first, Matrix4x4 matrix)
    {
        // Normals need the inverse transposed, or an uneven scale would tilt them off the surface.
        // Stretching x by 2 turns the direction (1, 1, 0) into (0.5, 1, 0) before it is
        // normalised.
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        for (int i = first; i < _vertices.Count; i++)
        {
            _vertices[i] = _vertices[i] with
            {
                Position = Vector3.Transform(_vertices[i].Position, matrix),
                Normal = Vector3.Normalize(Vector3.TransformNormal(_vertices[i].Normal, forNormals)),
            };
        }
    }

    // A part's own colour holds over its group's.
    private void Tint(int first, Color color)
    {
        uint packed = FlatVertex.Pack(color);
        for (int i = first; i < _vertices.Count; i++)
        {
            // Both values count as not yet coloured. Parts are tinted first, so a part whose
            // colour packs to either still takes its group's.
            if (_vertices[i].Color is 0 or uint.MaxValue)
                _vertices[i] = _vertices[i] with { Color = packed };
        }
    }

    private void AddMirrorImage(int firstVertex, int firstIndex)
    {
        int count = _vertices.Count - firstVertex;
        _vertices.AddRange(_vertices[firstVertex..]);
        Transform(firstVertex + count, Matrix4x4.CreateScale(-1, 1, 1));
        // The shift points at the copies and the reversal undoes the flip that mirroring causes:
        // with 3 vertices, 0 1 2 gains 5 4 3.
        _indices.AddRange(_indices[firstIndex..].Select(index => index + count).Reverse());
    }

    /// <summary>Adds a net of quads. Where a vertex is missing it has a hole.</summary>
    private void AddGrid(int columns, int rows, Func<int, int, MeshVertex?> vertexAt)
    {
        var index = new int[columns, rows];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
            {
                var vertex = vertexAt(column, row);
                // The index is noted before the vertex is added, and -1 marks a hole. A hole on
                // the quad's diagonal removes both of its triangles, one on another corner only
                // one.
                index[column, row] = vertex is null ? -1 : _vertices.Count;
                if (vertex is not null)
                    _vertices.Add(vertex.Value);
                if (column == 0 || row == 0)
                    continue;
                AddTriangle(index[column - 1, row - 1], index[column, row - 1], index[column, row]);
                AddTriangle(index[column - 1, row - 1], index[column, row], index[column - 1, row]);
            }
        }
    }

    /// <summary>Winds the triangle so that it faces the way of its normals.</summary>
    private void AddTriangle(int a, int b, int c)
    {
        if (a < 0 || b < 0 || c < 0)
            return;
        var (p, q, r) = (_vertices[a], _vertices[b], _vertices[c]);
        // Callers need not care about the order of corners. For (0, 0, 0), (1, 0, 0), (0, 1, 0)
        // this points to +z, so with normals to -z the last two are swapped.
        var facing = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (facing.LengthSquared() > Degenerate)
            _indices.AddRange(Vector3.Dot(facing, p.Normal + q.Normal + r.Normal) > 0 ? [a, b, c] : [a, c, b]);
    }

    /// <summary>
    /// AddTubes checks for a path before it calls this, but a lathe without one fails here.
    /// </summary>
    private List<List<Vector2>> ReadPath(Mesh mesh) =>
        Contours.Parse(mesh.Path ?? throw new FormatException($"a {mesh.Shape} needs a path"), StepsPerCurve);
}
