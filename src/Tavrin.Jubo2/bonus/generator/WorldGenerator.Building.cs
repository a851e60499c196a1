/*
 * Puts a level together for Generate: _buildStart lays the first blocks and sets the cat on them,
 * then _buildSegment adds one row and its box at a time. Each segment simulates a launch from the
 * previous landing point, builds there, and shifts the result clear of the row before.
 * SpawnBlockTransforms links the steps, since its top is the block that the next row is measured
 * from. Rng must be set before any of this runs.
 */
namespace Tavrin.Jubo2.WorldGenerator;

// The order of the draws is part of what a seed means.
public sealed partial class WorldGenerator
{
    public Transform SpawnBlock(Template block, Vector3 position, Transform parent) =>
        Engine.Instantiate(block, position, block.Root.Transform.LocalRotation, parent).Transform;

    public Transform SpawnBox(BoxUnit box, Vector3 position, Transform parent)
    {
        var spawned = Engine.Instantiate(box.box, position + box.offset, Rotations.Euler(box.rotation), parent);
        boxes.Add(spawned.Require<Box>());
        return spawned.Transform;
    }

    /// <summary>
    /// The cat becomes a child of the anchor here, which is why DestroyWorld detaches it before
    /// destroying the anchor's children.
    /// </summary>
    public void SpawnPurrel(Vector3 position)
    {
        purrel.Transform.Position = position;
        purrel.Transform.SetParent(Anchor);
        purrel.gameOverPlaneTr = gameOverTransform;
    }

    /// <returns>The row from left to right.</returns>
    public Transform[] BuildBlocksAroundCenter(Vector3 center, Template block, Transform parent)
    {
        // The + 1 lets maxWidth itself be drawn. Three blocks sit at -1, 0 and 1 about the center,
        // four at -2 to 1.
        var row = new Transform[Math.Max(1, Rng.Range(minWidth, maxWidth + 1))];
        for (int i = 0; i < row.Length; i++)
            row[i] = SpawnBlock(block, center + BlockRight * (i - row.Length / 2), parent);
        return row;
    }

    /// <summary>Moves a row and its box to the right, until the row touches the last one or is a block clear.</summary>
    public void AdjustBlockPositions(Transform[] blockArray, Transform goalBox)
    {
        float size = blockBank.blockSize;
        // Measures from the last row's right end to this row's left end, so the new row must not
        // be on the stack yet.
        var step = blockArray[0].Position - SpawnBlockTransforms.Peek().Position;
        float gap = step.X - size;
        // For blocks of size 1, a step of 0.25 is an overlap of 0.75 and moves the row 0.75 to
        // touch. A step of 1.5 leaves a gap of 0.5, which is widened to 1.
        float shift = gap < 0 ? -gap : Math.Max(0, size - gap);
        if (MathF.Abs(step.Y) >= size * heightToleranceRange.X && MathF.Abs(step.Y) <= size * heightToleranceRange.Y)
            shift += size;

        foreach (var piece in blockArray.Append(goalBox))
            piece.Position += Vectors.Right * shift;
    }

    private Transform _createSegment(int number) => Engine.Create($"Segment {number}", Anchor).Transform;

    /// <returns>The place of the last block.</returns>
    private Vector3 _buildStart()
    {
        SpawnBlockTransforms.Push(SpawnBlock(blockBank.SelectRandomBlock(Rng), startPoint, Anchor));
        SpawnPurrel(startPoint + BlockUp);

        var segment = _createSegment(0);
        // Here maxWidth is not drawn: widths of 0 and 3 draw 0 to 2, which halves to 0 or 1 and is
        // raised to 1.
        int count = Math.Max(1, Rng.Range(minWidth, maxWidth) / 2);
        var block = blockBank.SelectRandomBlock(Rng);
        for (int i = 1; i <= count; i++)
            SpawnBlockTransforms.Push(SpawnBlock(block, startPoint + BlockRight * i, segment));
        return SpawnBlockTransforms.Peek().Position;
    }

    /// <returns>The landing point as it was simulated, before its row was moved clear.</returns>
    private Vector3 _buildSegment(Transform segment, Vector3 from, bool isGoal)
    {
        var landing = Rng.Value < jumpToSlideRatio ? SimulateJump(from) : SimulateSlide(from);
        // A slide ends level with its start, so isHigher can be true for a jump alone.
        var unit = (isGoal, isHigher: landing.Y > from.Y) switch
        {
            (true, true) => boxBank.SelectRandomGoalBox(BoxType.Sliding, Rng),
            (true, false) => boxBank.SelectRandomGoalBox(Rng),
            (false, true) => boxBank.SelectRandomBox(BoxType.Sliding, Rng),
            (false, false) => boxBank.SelectRandomBox(Rng),
        };

        var box = SpawnBox(unit, landing + BlockUp, segment);
        var row = BuildBlocksAroundCenter(landing, blockBank.SelectRandomBlock(Rng), segment);
        AdjustBlockPositions(row, box);
        // Pushed from left to right, so that the right end is on top for the next segment.
        foreach (var block in row)
            SpawnBlockTransforms.Push(block);
        return landing;
    }
}
