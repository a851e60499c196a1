/*
 * Works in two stages: prepareSpec turns the previous plan and a rating range into a new
 * LayoutSpec, and assemble turns a plan into objects in the scene. initialize must run first,
 * since it sorts the layouts that the selector draws from. Each plan is placed relative to the one
 * before it, so plans have to be made in course order, beginning with prepareStartingSpec.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>Plans and builds a course one layout at a time. The higher the rating, the bigger its steps.</summary>
public sealed class LayoutFactory
{
    private const int CANDIDATE_CAPACITY = 16;
    private const float STEP_SIZE = 1.2f;
    private const float STEPS_PER_RATING = 0.05f;
    private const int MOST_STEPS = 2;
    private const float RATING_PER_STEP = 0.1f;
    private const float FINAL_BOX_SCALE = 1.5f;
    private const int FINAL_SARDINE_VALUE = 10;

    public LayoutSelector layoutPicker = null!;
    public BoxSelector boxPicker = new();

    /// <summary>Keeps the course level.</summary>
    public bool inIntroMode;

    public bool isFinalBox;

    public void initialize()
    {
        layoutPicker.initialize();
        boxPicker.initialize(CANDIDATE_CAPACITY);
    }

    public LayoutSpec prepareStartingSpec(Vector3 spawnPt, int worldIdx)
    {
        // The remaining fields keep their defaults, so shouldSpawnBox is false and the first
        // layout is built without a box.
        var plan = new LayoutSpec { spawnPt = spawnPt };
        layoutPicker.pickFirst(worldIdx, ref plan);
        return plan;
    }

    public LayoutSpec prepareSpec(ref LayoutSpec prevSpec, Vector2 ratingRange, int worldIdx)
    {
        var plan = new LayoutSpec { isForFinalBox = isFinalBox };
        layoutPicker.pick(ref prevSpec, ratingRange, worldIdx, ref plan);
        // This must follow layoutPicker.pick, which assigns spawnPt outright and would wipe out
        // the step.
        float delta = inIntroMode ? 0 : _stepUpOrDown(ref plan, ratingRange.Y);
        if (isFinalBox)
        {
            // The box selector is skipped, so both indices stay 0: the final box is the first
            // candidate of the first slot, and the layout must have one. The sardine numbers from
            // the layout picker are overwritten.
            return plan with
            {
                sardineAmount = 1,
                sardineValues = FINAL_SARDINE_VALUE,
                shouldSpawnBox = true,
                boxScale = FINAL_BOX_SCALE,
            };
        }

        // The window's top is half the layout's: a range up to 30 gives boxes rated from 0 to
        // below 15 when delta is 0.
        boxPicker.pick(ref prevSpec, new Vector2(0, ratingRange.Y / 2 + delta), ref plan);
        return plan;
    }

    public LayoutBlock assemble(ref LayoutSpec plan)
    {
        var block = _spawnLayoutAt(plan.spawnPt, plan.metadata);
        if (plan.shouldSpawnBox)
        {
            var box = _spawnBox(block, plan.boxSlotIdx, plan.boxTypeIdx);
            box.Transform.LocalScale = new Vector3(plan.boxScale);
            // The array has metadata.boxCount entries, so a layout that gets a box needs a
            // boxCount of at least 1 or this index is out of range.
            block.boxes![block.spawnedBoxCount++] = box;
        }

        return block;
    }

    /// <returns>What the step adds to the top of the box's rating window.</returns>
    private static float _stepUpOrDown(ref LayoutSpec plan, float rating)
    {
        var random = GameEngine.Current.Random;
        // A rating of 30 gives 1.5, so at most 1 step; 50 gives 2.5, so 2, which is also the cap.
        int mostSteps = Math.Clamp((int)MathF.Floor(STEPS_PER_RATING * rating), 0, MOST_STEPS);
        int steps = random.Range(0, mostSteps + 1);
        int sign = random.Range(0, 10) % 2 == 0 ? 1 : -1;
        // Only y takes the sign. One step down moves the layout by (1.2, -1.2), so a step in
        // either direction also opens a gap along x.
        plan.spawnPt += new Vector3(1, sign, 0) * STEP_SIZE * steps;
        return sign * RATING_PER_STEP * rating * mostSteps;
    }

    private static LayoutBlock _spawnLayoutAt(Vector3 pos, LayoutMetadata metadata)
    {
        var block = GameEngine.Current.Instantiate(metadata.prefab, pos, Quaternion.Identity).Require<LayoutBlock>();
        block.metadata = metadata;
        block.boxes = new Box[metadata.boxCount];
        return block;
    }

    private static Box _spawnBox(LayoutBlock layoutBlock, int slotIdx, int typeIdx)
    {
        // The slot index serves both the metadata's boxSlots and the block's boxSpawnPtTrs, so the
        // two must keep the same order.
        var prefab = layoutBlock.metadata.boxSlots[slotIdx].candidates[typeIdx].prefab;
        var place = layoutBlock.boxSpawnPtTrs[slotIdx].Position;
        return GameEngine.Current.Instantiate(prefab, place, Rotations.Euler(0, -90, 0)).Require<Box>();
    }
}
