/*
 * Holds a vertex array with its vertices and fixed 16-bit indices. The constructor lays out the
 * attributes, Upload replaces vertices from the start, and Draw may follow as often as needed
 * until Unload.
 */
using Raylib_cs;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>
/// Indexed triangles on the graphics card. A vertex is some groups of floats and then a packed colour.
/// </summary>
internal sealed unsafe class VertexBuffer<TVertex>
    where TVertex : unmanaged
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexBuffer(int capacity, ushort[] indices, params int[] floatGroups)
    {
        // The array records the attributes and the index buffer set while it is enabled.
        Rlgl.EnableVertexArray(_array);
        _vertices = Rlgl.LoadVertexBuffer(null, capacity * sizeof(TVertex), true);
        int offset = 0;
        // The extra round is for the colour. Groups 3 and 2 give offsets 0 and 12, with the colour
        // at 20, so TVertex must be laid out to match.
        for (uint slot = 0; slot <= floatGroups.Length; slot++)
        {
            bool isColor = slot == floatGroups.Length;
            int count = isColor ? 4 : floatGroups[slot];
            Rlgl.SetVertexAttribute(
                slot, count, isColor ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT, isColor, sizeof(TVertex), offset);
            Rlgl.EnableVertexAttribute(slot);
            offset += count * sizeof(float);
        }

        fixed (ushort* data = indices)
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
    }

    public void Upload(ReadOnlySpan<TVertex> vertices)
    {
        // At most the capacity given at construction fits; vertices past the end of a shorter span
        // keep their old contents.
        fixed (TVertex* data = vertices)
            Rlgl.UpdateVertexBuffer(_vertices, data, vertices.Length * sizeof(TVertex), 0);
    }

    public void Unload()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }

    public void Draw(int firstIndex, int indexCount)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.DrawVertexArrayElements(firstIndex, indexCount, null);
        DrawCount.Add(indexCount / 3);
    }
}
