/*
 * Checks the generated levels as a whole and then the single steps behind them: launch speed,
 * landing point, row spacing, box draw and clearing away. Generate starts the shared game afresh
 * with a seed and returns its generator. Where a test needs exact numbers, it replaces the
 * generator's Rng with Fixed only after the world has been built, so the level itself still
 * follows the seed.
 */
using Tavrin.Jubo2.WorldGenerator;
using Generator = Tavrin.Jubo2.WorldGenerator.WorldGenerator;

namespace Tavrin.Jubo2.Tests;

public sealed class WorldGeneratorTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_seed_gives_the_same_level_of_rows_that_never_overlap_and_never_leave_a_box_in_the_air()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            var first = Blocks(Generate(seed));
            var generator = Generate(seed);
            Assert.Equal(first, Blocks(generator));
            // The lower bound is one block width of 1.2 less a margin for rounding.
            Assert.All(first.Zip(first.Skip(1)), pair => Assert.InRange(pair.Second.X - pair.First.X, 1.199f, 20));

            Assert.Equal(4, generator.levelControl!.boxes.Length);
            // A box stands on a block when it is 0.6, half a block, above that block's centre.
            Assert.All(generator.levelControl.boxes, box =>
                Assert.Contains(first, block => Vector3.Distance(block + Vectors.Up * 0.6f, box.tr.Position) < 0.05f));
        }

        Assert.NotEqual(Blocks(Generate(1)), Blocks(Generate(2)));
    }

    /// <summary>
    /// The power 4 at 45 degrees gives x = 4 * cos 45 = 2.83 and y = 4 * tan 45 = 4. At 60 degrees
    /// 8 * tan 60 would be 13.9, so y is held at the maximum power of 10.
    /// </summary>
    [Theory]
    [InlineData(45, 4, 2.83f, 4)]
    [InlineData(60, 8, 4, 10)]
    public void A_launch_rises_by_the_tangent_up_to_the_cap(float angle, float power, float x, float y)
    {
        var generator = Generate(1);
        (generator.minPower, generator.maxPower) = (power, 10);
        generator.Rng = new Fixed(0);
        Assert.InRange(Vector3.Distance(new Vector3(x, y, 0), generator.GetRandomVelocity(angle)), 0, 0.01f);
    }

    [Fact]
    public void A_slide_stops_by_friction_and_a_jump_lands_at_least_a_block_off_the_last()
    {
        var generator = Generate(1);
        var last = generator.SpawnBlockTransforms.Peek().Position;
        var slid = new SlidingPhysicsSim().SimulateLandingPoint(last, new(6, 0, 0), generator);
        // The distance agrees with v² / (2 * friction * gravity) = 36 / (2 * 0.6 * 9.81) = 3.06.
        Assert.Equal(last.X + 3.06f, slid.X, 0.01f);

        generator.Rng = new Fixed(0);
        var jumped = new SimplePhysicsSim().SimulateLandingPoint(last, new(3, 3, 0), generator);
        Assert.Equal(last.Y + 1.2f, jumped.Y, 0.01f);
    }

    /// <summary>
    /// A row nearer than 1.2 is pushed out until it touches, one between 1.2 and 2.4 is pushed to
    /// 2.4, and a wider gap stays. A change of height adds another 1.2, so 3 becomes 4.2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0, 1.2f)]
    [InlineData(1.5f, 0, 2.4f)]
    [InlineData(3f, 0, 3f)]
    [InlineData(3f, -1.2f, 4.2f)]
    public void A_row_touches_the_last_or_stands_a_block_clear_and_a_step_adds_another(float x, float y, float moved)
    {
        var generator = Generate(1);
        var last = generator.SpawnBlockTransforms.Peek().Position;
        var (block, box) = (_game.Engine.Create("Block").Transform, _game.Engine.Create("Box").Transform);
        block.Position = last + new Vector3(x, y, 0);
        generator.AdjustBlockPositions([block], box);

        Assert.Equal(moved, block.Position.X - last.X, 0.001f);
        // The box starts at 0 and moves by the same shift as its row, for example 1.2 - 0.5 = 0.7.
        Assert.Equal(moved - x, box.Position.X, 0.001f);
    }

    /// <summary>
    /// The results fit a weight of 1 for the plain boxes, 4 in all: 0.6 * 4 = 2.4 falls to the
    /// second box, while a draw of 1 runs past the end and takes the last, even with weight 0.
    /// Among the sliding ones only the first and third take part.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 0, 0)]
    [InlineData(0.6f, 1, 2)]
    [InlineData(1f, 3, 2)]
    public void A_draw_goes_by_weight_and_one_that_overshoots_takes_the_last_eligible(float draw, int any, int sliding)
    {
        var jumping = WorldGenerator.BoxType.Jumping;
        var bank = new BoxBank
        {
            boxes = [new(), new() { boxType = jumping, weight = 2 }, new(), new() { boxType = jumping, weight = 0 }],
        };
        Assert.Same(bank.boxes[any], bank.SelectRandomBox(new Fixed(draw)));
        Assert.Same(bank.boxes[sliding], bank.SelectRandomBox(WorldGenerator.BoxType.Sliding, new Fixed(draw)));
    }

    [Fact]
    public void Destroying_the_world_spares_the_cat()
    {
        var generator = Generate(1);
        generator.DestroyWorld(destroyImmediately: true);
        Assert.Empty(generator.anchorPoint!.Children);
        // The step gives a delayed destruction time to act, so the cat is known to outlast it.
        _game.Step();
        Assert.False(generator.purrel.IsDestroyed);
        Assert.Empty(generator.levelControl!.boxes);
    }

    /// <summary>
    /// The newest block comes first in the collection, so it is reversed into the order of laying.
    /// The positions are copied out and stay usable after the next Generate.
    /// </summary>
    private static Vector3[] Blocks(Generator generator) =>
        [.. generator.SpawnBlockTransforms.Reverse().Select(block => block.Position)];

    private Generator Generate(int seed) =>
        _game.StartWith($"children: {{ Generator: {{ use: bonus/generated/world, with: {{ seed: {seed} }} }} }}")
            .Find<Generator>();

    /// <summary>
    /// Takes the randomness out: a range yields its lower bound, and Value is the draw a test
    /// chooses.
    /// </summary>
    private sealed record Fixed(float Value) : IRandom
    {
        public int Seed { get; set; }

        public int Range(int min, int max) => min;

        public float Range(float min, float max) => min;
    }
}
