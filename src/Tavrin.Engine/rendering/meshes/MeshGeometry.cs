namespace Tavrin.Engine.Rendering;

/// <summary>The triangles of a mesh at one level of detail. They wind clockwise when seen from outside.</summary>
public sealed class MeshGeometry
{
    private readonly Func<MeshGeometry>? _remake;
    private MeshVertex[]? _vertices;
    private ushort[]? _indices;

    internal MeshGeometry(List<MeshVertex> vertices, List<int> indices, Func<MeshGeometry>? remake = null)
    {
        _remake = remake;
        _vertices = [.. vertices];
        _indices = [.. indices.Select(index => checked((ushort)index))];
        (VertexCount, IndexCount) = (_vertices.Length, _indices.Length);
        Min = vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));
        Max = vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));

        float area = 0, textureArea = 0;
        for (int i = 0; i < _indices.Length; i += 3)
        {
            var (a, b, c) = (_vertices[_indices[i]], _vertices[_indices[i + 1]], _vertices[_indices[i + 2]]);
            area += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
            textureArea += MathF.Abs(Contours.Cross(b.Uv - a.Uv, c.Uv - a.Uv));
        }
        UnitsPerTexture = textureArea > 0 ? MathF.Sqrt(area / textureArea) : 0;
    }

    /// <summary>Made again from the recipe if they have been let go.</summary>
    public MeshVertex[] Vertices => _vertices ?? Remade()._vertices!;

    public ushort[] Indices => _indices ?? Remade()._indices!;

    public int VertexCount { get; }

    public int IndexCount { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>How long a texture's side is on the surface, on average.</summary>
    internal float UnitsPerTexture { get; }

    /// <summary>
    /// Lets go of the vertices and indices once the graphics card holds its own copy. Whatever still asks for them gets
    /// them made again, the same as before.
    /// </summary>
    public void Release()
    {
        if (_remake is not null)
            (_vertices, _indices) = (null, null);
    }

    private MeshGeometry Remade()
    {
        var again = _remake!();
        (_vertices, _indices) = (again._vertices, again._indices);
        return this;
    }
}

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
