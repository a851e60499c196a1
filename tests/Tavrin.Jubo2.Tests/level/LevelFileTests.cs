/*
 * Checks the path from a level's text to a playable level, and the solver that searches for shots
 * in it. The builder test reads the finished LevelControl, and the mistake test expects Open to
 * fail with the line and the cause. The solver test plays shots around the solution it found to
 * see whether the reported margin is true.
 */
using Tavrin.Engine.Content;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class LevelFileTests : LevelTest
{
    [Fact]
    public void TheBuilderOrdersBoxesAndWiresMoversAndBirds()
    {
        var level = Game.StartLevel("""
            things:
              - birds/hover: { box: 2 }
              - boxes/half-open: [9, 1]
              - boxes/open: [4, 0]
              - level/platform: { at: [-1, 0], blocks: [7, 2] }
              - level/moving-platform: { name: Lift, at: [7, -1], blocks: 3, move: [0, -4] }
            """).Find<LevelControl>();

        // The text names the box at 9 first, yet the one at 4 leads: boxes are ordered from left
        // to right.
        Assert.Equal([BoxType.Open, BoxType.HalfOpen], level.boxes.Select(box => box.type));
        Assert.Equal("Lift", Assert.Single(level.movingPlatformObjs).Name);
        Assert.Null(level.boxRelatedEnemies[0]);
        // The bird's "box: 2" counts from 1 in the sorted order, so it means index 1, the box at
        // 9, although the bird is listed before either box.
        Assert.Equal(9 * LevelFile.Block, level.boxRelatedEnemies[1]!.Transform.Position.X);
        Assert.Equal(14, level.segments[0].blockTrs.Length);
        // The lift sinks from -1 to -5, and the plane that ends a fall must lie below that, or
        // riding the lift would count as falling.
        Assert.InRange(level.cat.gameOverPlaneTr.Position.Y / LevelFile.Block, -10, -8);
    }

    [Theory]
    [InlineData("boxes/round: [1, 0]", "there is no templates/boxes/round")]
    [InlineData("boxes/open: { at: [1, 0], colour: red }", "no parameter 'colour'")]
    [InlineData("level/fruit: { at: [1, 0], blocks: 2 }", "not built of blocks")]
    [InlineData("birds/carrier: { box: 2 }", "there is no box 2")]
    public void AMistakeIsReportedWithItsLine(string line, string problem)
    {
        // The faulty entry is the third line of the text, hence ":3:" below. The platform's braces
        // come from a nested string because the text is interpolated. With a single box in the
        // level, "box: 2" has no target.
        var error = Assert.Throws<ContentException>(() => Open($"""
            things:
              - level/platform: {"{ at: [0, 0], blocks: 5 }"}
              - {line}
              - boxes/open: [4, 0]
            """));
        Assert.Contains(":3: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void TheSolverFindsAWindowWhoseEdgesAreReal()
    {
        var level = LevelSource.of(GameDriver.Content, 0);
        var solver = new LevelSolver(level, TextWriter.Null);
        Assert.True(solver.Solve());

        var (leg, start) = (solver.Route[0], new Position(level));
        float depth = leg.BoxWindow.Percent;
        // Changes of a quarter of the window's depth must still succeed, and changes of the full
        // depth must fail on both sides, so the window is neither too wide nor far too narrow.
        float[] changes = [-depth, -depth / 4, depth / 4, depth];
        var outcomes = start.TryAll(changes.Select(change => leg.Shot with { Power = leg.Shot.Power + change }));
        Assert.Equal([false, true, true, false], outcomes.Select(outcome => outcome.IsSuccess));
    }
}
