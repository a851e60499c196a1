/*
 * Checks how LayoutFactory plans and assembles the blocks of the bonus course, and how the queue,
 * the counter and the lists around it behave when full, emptied or holding destroyed boxes. The
 * constructor prepares one factory and a starting spec at the origin, from which Plans draws many
 * candidates and Course builds a chain of blocks. Tests set the factory's flags before they draw,
 * since the plans depend on them.
 */
using Tavrin.Jubo2.BonusMode;

namespace Tavrin.Jubo2.Tests;

public sealed class LayoutGeneratorTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartWith();
    private readonly LayoutFactory _factory = GameDriver.Content.LoadData<LayoutFactory>("bonus/layout-factory");
    /// <summary>
    /// Not readonly, because it is passed by ref to the factory and the lists.
    /// </summary>
    private LayoutSpec _start;

    public LayoutGeneratorTests()
    {
        // Two entries are swapped before initialize, so the results cannot lean on the order in
        // which the list was loaded.
        Array.Reverse(_factory.layoutPicker.metadataList, 1, 2);
        _factory.initialize();
        _start = _factory.prepareStartingSpec(Vector3.Zero, 0);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The window 16 to 20 holds no rating, so the next above it, 30, is taken; nothing lies at or
    /// above 40, so that window falls back on 0.
    /// </summary>
    [Theory]
    [InlineData(10, 25, 15)]
    [InlineData(15, 31, 15, 30)]
    [InlineData(16, 20, 30)]
    [InlineData(40, 50, 0)]
    public void A_window_picks_inside_or_next_above_or_the_easiest(float from, float to, params int[] ratings) =>
        Assert.Equal(ratings, Plans(from, to).Select(plan => (int)plan.metadata.baseRating).Distinct().Order());

    [Theory]
    [InlineData(19, false, 0)]
    [InlineData(40, false, -2, -1, 0, 1, 2)]
    [InlineData(40, true, 0)]
    public void A_layout_steps_up_or_down_as_far_as_it_stands_off(float rating, bool intro, params int[] steps)
    {
        _factory.inIntroMode = intro;
        var plans = Plans(0, rating);

        Assert.Equal(steps, plans.Select(plan => Maths.RoundToInt(plan.spawnPt.Y / 1.2f)).Distinct().Order());
        // The free gap between two blocks equals the height between them: two steps of 1.2 up or
        // down leave a gap of 2.4. Half of each width is taken off because positions are centres.
        Assert.All(plans, plan => Assert.Equal(
            Math.Abs(plan.spawnPt.Y), plan.spawnPt.X - (_start.metadata.width + plan.metadata.width) / 2, 0.001f));
    }

    [Fact]
    public void Harder_slots_open_with_the_rating_and_the_final_box_is_large()
    {
        _factory.inIntroMode = true;
        Assert.Equal([0], Plans(15, 20).Select(plan => plan.boxSlotIdx).Distinct());
        Assert.Equal([0, 1], Plans(15, 30).Select(plan => plan.boxSlotIdx).Distinct().Order());

        _factory.isFinalBox = true;
        // A local copy is needed, since assemble takes the spec by ref.
        var last = Plans(15, 30)[0];
        var block = _factory.assemble(ref last);
        Assert.Equal((1, 10), (last.sardineAmount, last.sardineValues));
        Assert.Equal(new Vector3(1.5f), block.boxes![0]!.tr.LocalScale);
        Assert.Equal(block.boxSpawnPtTrs[0].Position, block.boxes[0]!.tr.Position);
    }

    [Fact]
    public void The_queue_leads_the_cat_on_from_a_layout_whose_box_is_gone()
    {
        var queue = new LayoutBlockQueue();
        // Room for two while three blocks are enqueued, so the third is not held: it yields null
        // both as the next layout and at the last dequeue.
        queue.initialize(2);
        var blocks = Course(3);
        Array.ForEach(blocks, queue.enqueue);
        var claimed = new ClaimedBoxCounter();
        claimed.initialize(3);

        Assert.Same(blocks[0], queue.getNextLayout(blocks[0].tr.Position));
        Assert.All(blocks, block => Assert.True(claimed.mark(block.boxes![0]!)));
        Assert.False(claimed.mark(blocks[0].boxes![0]!));
        Assert.Equal((2, blocks[1].boxes![0]), (claimed.Count, claimed.LastMarkedBox));
        claimed.removeMarked();

        // Once the marked boxes are removed, the first block leads on to the second, while the
        // second, whose box still counts, is returned for its own position.
        Assert.Equal([blocks[1], blocks[1], null], blocks.Select(block => queue.getNextLayout(block.tr.Position)));
        Assert.Equal([blocks[0], blocks[1], null], blocks.Select(_ => queue.dequeue()).ToArray());
    }

    [Fact]
    public void The_lists_keep_their_order_and_their_capacity()
    {
        Box[] boxes = [.. Course(5).Select(block => block.boxes![0]!)];
        var spawned = new SpawnedBoxList();
        // Five boxes go into a list for four, so the last is not kept. The second is then removed
        // and the third destroyed, which leaves the first and the fourth in their order.
        spawned.initialize(4);
        Array.ForEach(boxes, spawned.add);
        spawned.remove(boxes[1]);
        boxes[2].Owner.Destroy();
        _game.Step();
        spawned.trimInvalid();
        Assert.Equal([boxes[0], boxes[3], null], [spawned[0], spawned[1], spawned[2]]);

        var waiting = new LayoutSpecList();
        waiting.initialize(1);
        waiting.pushBack(ref _start);
        Assert.True(waiting.popHead(out _));
        // Popping does not make room again: a list set up for one spec does not hold a second
        // push.
        waiting.pushBack(ref _start);
        Assert.False(waiting.popHead(out _));
    }

    /// <summary>
    /// The choice is random, so sixty draws are made to bring out each possible outcome.
    /// </summary>
    private LayoutSpec[] Plans(float from, float to) =>
        [.. Enumerable.Range(0, 60).Select(_ => _factory.prepareSpec(ref _start, new Vector2(from, to), 0))];

    private LayoutBlock[] Course(int length)
    {
        var plan = _start;
        // Each plan starts from the one before it, so the blocks follow one another; the
        // collection expression runs the lambda at once and in order.
        return [.. Enumerable.Range(0, length).Select(_ =>
        {
            plan = _factory.prepareSpec(ref plan, new Vector2(0, 19), 0);
            return _factory.assemble(ref plan);
        })];
    }
}
