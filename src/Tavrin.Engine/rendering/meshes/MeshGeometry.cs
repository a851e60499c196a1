namespace Tavrin.Engine.Rendering;

/// <summary>The triangles of a mesh at one level of detail. They wind clockwise when seen from outside.</summary>
public sealed class MeshGeometry
{
    internal MeshGeometry(List<MeshVertex> vertices, List<int> indices)
    {
        Vertices = [.. vertices];
        Indices = [.. indices.Select(index => checked((ushort)index))];
        Min = vertices.Aggregate(new Vector3(float.MaxValue), (min, vertex) => Vector3.Min(min, vertex.Position));
        Max = vertices.Aggregate(new Vector3(float.MinValue), (max, vertex) => Vector3.Max(max, vertex.Position));

        float area = 0, textureArea = 0;
        for (int i = 0; i < Indices.Length; i += 3)
        {
            var (a, b, c) = (Vertices[Indices[i]], Vertices[Indices[i + 1]], Vertices[Indices[i + 2]]);
            area += Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Length();
            textureArea += MathF.Abs(Contours.Cross(b.Uv - a.Uv, c.Uv - a.Uv));
        }
        UnitsPerTexture = textureArea > 0 ? MathF.Sqrt(area / textureArea) : 0;
    }

    public MeshVertex[] Vertices { get; }

    public ushort[] Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    /// <summary>How long a texture's side is on the surface, on average.</summary>
    internal float UnitsPerTexture { get; }
}

public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);
