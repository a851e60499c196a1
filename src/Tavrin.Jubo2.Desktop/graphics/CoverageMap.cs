using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>Knows, in coarse cells, where a bitmap is opaque and where it is all of one colour.</summary>
internal sealed class CoverageMap
{
    private const int CellSide = 8;

    private readonly Vector2 _size;
    private readonly int _columns;
    private readonly Patch[] _cells;

    public CoverageMap(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        _size = new Vector2(width, height);
        _columns = (width + CellSide - 1) / CellSide;
        _cells = new Patch[_columns * ((height + CellSide - 1) / CellSide)];

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (int y = 0; y < height; y++)
        {
            for (int column = 0, x = 0; x < width; column++, x += CellSide)
            {
                var row = Patch.Of(pixels.Slice(y * width + x, Math.Min(CellSide, width - x)));
                ref var cell = ref _cells[y / CellSide * _columns + column];
                cell = y % CellSide == 0 ? row : cell.With(row);
            }
        }
    }

    /// <summary>
    /// What is found between two texture coordinates, and in the texels that filtering reaches from there.
    /// </summary>
    public Patch Between(Vector2 a, Vector2 b)
    {
        var from = Vector2.Clamp(Vector2.Min(a, b) * _size - Vector2.One, Vector2.Zero, _size - Vector2.One) / CellSide;
        var to = Vector2.Clamp(Vector2.Max(a, b) * _size + Vector2.One, Vector2.Zero, _size - Vector2.One) / CellSide;
        var patch = _cells[(int)from.Y * _columns + (int)from.X];
        for (int row = (int)from.Y; row <= (int)to.Y && patch != Patch.Varied; row++)
        {
            for (int column = (int)from.X; column <= (int)to.X; column++)
                patch = patch.With(_cells[row * _columns + column]);
        }
        return patch;
    }
}
