using System.Runtime.InteropServices;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>Quads on the graphics card, replaced for every picture. Those beyond its capacity are not drawn.</summary>
internal sealed class QuadBuffer
{
    // All that 16-bit indices can reach.
    private const int Capacity = 16384;

    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly VertexBuffer<FlatVertex> _buffer = new(Capacity * 4,
        [.. Enumerable.Range(0, Capacity * 6).Select(i => (ushort)(i / 6 * 4 + Corners[i % 6]))], 3, 2);

    public void Upload(List<FlatVertex> vertices) =>
        _buffer.Upload(CollectionsMarshal.AsSpan(vertices)[..Math.Min(vertices.Count, Capacity * 4)]);

    public void Draw(int first, int count) => _buffer.Draw(first * 6, Math.Clamp(Capacity - first, 0, count) * 6);
}
