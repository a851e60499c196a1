/*
 * Walks a draw list from its last step to its first, noting in _hidden which screen tiles opaque
 * quads have filled, and stops once they all are. Each flat batch it reaches becomes a run of
 * pieces, which point into Vertices either at the list's own quads or at cuts added behind them.
 * Trim must run before the results are read, and they hold until it runs again. PiecesOf is
 * meaningful only for batches whose step is not before FirstVisibleStep.
 */
using System.Runtime.InteropServices;

namespace Tavrin.Jubo2.Desktop.Graphics;

/// <summary>
/// Spares the pixels that nobody sees, which is most of a frame's time without a graphics card. Going from front to
/// back, it cuts large upright quads into tiles, drops those that are clear or hidden, and marks those that need no
/// texture or no blending.
/// </summary>
internal sealed class OverdrawTrimmer(Func<FlatStyle, CoverageMap?> coverageOf)
{
    /// <summary>
    /// One bit of a uint in _hidden for each column, so there can be no more than 32.
    /// </summary>
    private const int Columns = 32;
    private const int Rows = 36;
    /// <summary>
    /// In square logical pixels: a quad of 200 by 100 is just large enough to cut.
    /// </summary>
    private const float SmallestArea = 20_000;

    private static readonly Vector2 Tile = Screen.Size / new Vector2(Columns, Rows);

    private readonly uint[] _hidden = new uint[Rows];
    private readonly List<Piece> _pieces = [];
    private readonly List<(int First, int Count)> _piecesOfBatch = [];

    // Plain and opaque, plain and blended, textured and opaque, textured and blended.
    private readonly List<FlatVertex>[] _cuts = [[], [], [], []];

    /// <summary>The list's quads, and after them the cuts.</summary>
    public List<FlatVertex> Vertices { get; } = [];

    /// <summary>All that the steps before this one draw is hidden.</summary>
    public int FirstVisibleStep { get; private set; }

    /// <summary>What to draw in place of a batch, from the front to the back.</summary>
    public ReadOnlySpan<Piece> PiecesOf(int batch) =>
        CollectionsMarshal.AsSpan(_pieces).Slice(_piecesOfBatch[batch].First, _piecesOfBatch[batch].Count);

    public void Trim(DrawList list)
    {
        Array.Clear(_hidden);
        _pieces.Clear();
        Vertices.Clear();
        Vertices.AddRange(list.Vertices);
        // Sets the length without clearing, so batches that the loop does not reach hold stale or
        // undefined ranges.
        CollectionsMarshal.SetCount(_piecesOfBatch, list.Batches.Count);

        // The step that fills the last tile is itself still drawn: if step 3 of 5 does,
        // FirstVisibleStep stays 3 and steps 0 to 2 are hidden.
        for (FirstVisibleStep = list.Steps.Count; FirstVisibleStep > 0 && _hidden.ContainsAnyExcept(uint.MaxValue);)
        {
            if (list.Steps[--FirstVisibleStep] is not (DrawKind.Flat, var index))
                continue;

            int first = _pieces.Count;
            Trim(list, list.Batches[index]);
            _piecesOfBatch[index] = (first, _pieces.Count - first);
        }
    }

    private void Trim(DrawList list, in FlatBatch batch)
    {
        var view = list.Views[batch.View];
        bool isOnScreen = !view.HasDepth && view.Area == RenderSystem.WholeScreen && !batch.Style.IsText;
        int uncutEnd = batch.FirstQuad + batch.QuadCount;
        // Later quads lie on top, so they go first. If only quad 12 of 10 to 14 is large, the
        // pieces are 13 to 14, the cuts of 12, then 10 to 11.
        for (int quad = uncutEnd - 1; isOnScreen && quad >= batch.FirstQuad; quad--)
        {
            var corners = CollectionsMarshal.AsSpan(list.Vertices).Slice(quad * 4, 4);
            if (UprightQuad.From(corners) is not { Area: >= SmallestArea } upright)
                continue;

            AddPiece(quad + 1, uncutEnd, batch.Style.Texture is not null, blends: true);
            Cut(upright, batch.Style);
            uncutEnd = quad;
        }
        AddPiece(batch.FirstQuad, uncutEnd, batch.Style.Texture is not null, blends: true);
    }

    private void Cut(in UprightQuad quad, in FlatStyle style)
    {
        var coverage = coverageOf(style);
        var clip = style.Clip ?? RenderSystem.WholeScreen;
        // Staying within the screen also keeps the row and column within _hidden.
        var min = Vector2.Max(Vector2.Max(quad.Min, clip.Min), Vector2.Zero);
        var max = Vector2.Min(Vector2.Min(quad.Max, clip.Max), Screen.Size);
        for (int row = (int)(min.Y / Tile.Y); row * Tile.Y < max.Y && min.X < max.X && min.Y < max.Y; row++)
        {
            Vector2 runStart = default, runEnd = default;
            var run = Patch.Clear;
            for (int column = (int)(min.X / Tile.X); column * Tile.X < max.X; column++)
            {
                var corner = new Vector2(column, row) * Tile;
                Vector2 from = Vector2.Max(corner, min), to = Vector2.Min(corner + Tile, max);
                var patch = (_hidden[row] >> column & 1) != 0
                    ? Patch.Clear
                    : coverage?.Between(quad.UvAt(from), quad.UvAt(to)) ?? Patch.White;
                // Only a tile filled to its edges may hide what is behind; one filled in part
                // would also hide what shows beside the quad.
                if (patch.IsOpaque && quad.IsOpaque && from == corner && to == corner + Tile)
                    _hidden[row] |= 1u << column;
                // Neighbours with equal patches grow into one quad. The run starts as Clear, which
                // AddRun drops, so the first flush adds nothing.
                if (patch != run)
                {
                    AddRun(quad, run, runStart, runEnd);
                    (run, runStart) = (patch, from);
                }
                runEnd = to;
            }
            AddRun(quad, run, runStart, runEnd);
        }

        // Cuts of one quad do not overlap, so they can be grouped by kind without changing the
        // picture.
        for (int kind = 0; kind < _cuts.Length; kind++)
        {
            int first = Vertices.Count / 4;
            Vertices.AddRange(_cuts[kind]);
            _cuts[kind].Clear();
            AddPiece(first, Vertices.Count / 4, isTextured: kind >= 2, blends: kind % 2 == 1);
        }
    }

    private void AddRun(in UprightQuad quad, Patch patch, Vector2 from, Vector2 to)
    {
        if (patch == Patch.Clear)
            return;

        // A plain patch puts its colour into the vertices, which is why it needs no texture. The
        // other tint is white and changes nothing.
        uint tint = patch.IsPlain ? patch.Color : uint.MaxValue;
        ReadOnlySpan<FlatVertex> corners =
        [
            quad.VertexAt(from, tint), quad.VertexAt(new(to.X, from.Y), tint),
            quad.VertexAt(to, tint), quad.VertexAt(new(from.X, to.Y), tint),
        ];
        _cuts[(patch.IsPlain ? 0 : 2) + (patch.IsOpaque && quad.IsOpaque ? 0 : 1)].AddRange(corners);
    }

    private void AddPiece(int firstQuad, int endQuad, bool isTextured, bool blends)
    {
        if (endQuad > firstQuad)
            _pieces.Add(new Piece(firstQuad, endQuad - firstQuad, isTextured, blends));
    }

    public readonly record struct Piece(int FirstQuad, int QuadCount, bool IsTextured, bool Blends);
}
