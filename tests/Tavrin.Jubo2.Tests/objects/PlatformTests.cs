/*
 * Checks platforms in the physics yard: what rides on them, how they shuttle and are restored, and
 * how their surface slows the cat. Most tests lay a fixed start and a platform from Moving, shoot
 * the cat or wait, and compare positions relative to the platform. The game takes 60 steps a
 * second, which the step counts below rely on.
 */
namespace Tavrin.Jubo2.Tests.Objects;

public sealed class PlatformTests : IDisposable
{
    private const string Start = "{ use: level/platform, position: [0, -0.6] }";

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData("[1, 0]")]
    [InlineData("[0, -1]")]
    [InlineData("[0.6, 0.8]")]
    public void TheCatLandsOnAMovingPlatformAndRidesIt(string way)
    {
        _yard.With(Start, Moving(4.5f, $"move: {way}, seconds: 1, rest: 0.2"));
        var platform = _yard.Game.Find<movingPlatform02>();
        _yard.Shoot(55, 6);
        Vector3 seat = _yard.CatFrom(platform);
        // The platform's top lies 0.6 above its centre, and the cat's centre 0.36 above that.
        Assert.Equal(0.96f, seat.Y, 0.02f);

        // 300 steps are 5 seconds, enough for two full trips there and back with their rests.
        for (int i = 0; i < 300; i++)
        {
            _yard.Game.Step();
            Assert.InRange(Vector3.Distance(seat, _yard.CatFrom(platform)), 0, 0.002f);
        }
    }

    [Fact]
    public void ABoxRidesAMovingPlatformAndTheCatComesToRestInIt()
    {
        _yard.With(Start, Moving(4.5f, "move: [0.5, 0], seconds: 1, rest: 0"),
            "{ use: boxes/open, position: [4.5, 0] }");
        var (platform, box) = (_yard.Game.Find<movingPlatform02>(), _yard.Game.Find<Box>());
        _yard.Game.StepSeconds(4);
        Assert.Equal(platform.Transform.Position.X, box.tr.Position.X, 0.01f);

        List<Message> entries = _yard.Game.Record(LevelEvents.CatEnteredBox);
        _yard.Shoot(60, 7.7f);
        Assert.Single(entries);
        // The cat is carried by the platform beneath the box, not by the box itself.
        Assert.Same(platform.Transform, _yard.Cat.tr.Parent);
        Assert.InRange(_yard.CatFrom(box).X, -0.5f, 0.5f);
    }

    [Fact]
    public void AShotFromAMovingPlatformGainsItsSpeedOnce()
    {
        _yard.With(Moving(0, "move: [5, 0], seconds: 3, rest: 0"));
        _yard.Game.StepSeconds(1);
        _yard.Launch(90, 8);
        _yard.Game.StepSeconds(0.5f);
        // The platform covers 5 × 1.2 = 6 units in 3 seconds. An upright shot has no sideways
        // speed of its own, so 2 is the platform's share, and 4 would mean that it was added
        // twice.
        Assert.Equal(2, _yard.Cat.rb.Velocity.X, 0.01f);
    }

    [Fact]
    public void APlatformShuttlesAndGoesOnFromWhereItWasSaved()
    {
        string[] things = [Start, Moving(9, "move: [2.5, 0], seconds: 1, rest: 0.5, delay: 1")];
        var platform = _yard.With(things).Game.Find<movingPlatform02>();
        // Nothing has been saved in this slot yet, so the platform must start as usual: 1 second
        // of delay and 0.5 of rest make about 90 steps.
        platform.rewindSavedState(3);
        Assert.InRange(_yard.Game.StepUntil(() => platform.Transform.Position.X > 9), 80, 92);
        _yard.Game.StepSeconds(2);
        platform.saveRewindState(3);
        float[] expected = Track();
        // At about 3.5 seconds the platform has reached 12, rested, and is halfway back to 9.
        Assert.Equal(10.5f, expected[0], 0.2f);
        Assert.Equal((9, 12), (expected.Min(), expected.Max()));

        platform = _yard.With(things).Game.Find<movingPlatform02>();
        platform.rewindSavedState(3);
        // Compared without tolerance: the restored platform must repeat the same path step for
        // step.
        Assert.Equal(expected, Track());

        // Reads the platform variable when called, so the second call follows the newly built
        // platform.
        float[] Track() => [.. Enumerable.Range(0, 200).Select(_ =>
        {
            _yard.Game.Step();
            return platform.Transform.Position.X;
        })];
    }

    [Theory]
    [InlineData("platform", 0.6f)]
    [InlineData("ice-platform", 0.375f)]
    [InlineData("goo-platform", 0.675f)]
    public void TheSurfaceDecidesHowFarTheCatSlides(string surface, float friction)
    {
        _yard.With(Yard.LongGround.Replace("level/platform", $"level/{surface}")).Shoot(0, 8);
        // Sliding distance is speed squared over twice friction times gravity. At speed 8 that
        // gives about 5.4, 8.7 and 4.8 units for the three surfaces.
        Assert.InRange(_yard.Cat.tr.Position.X / (64 / (2 * friction * 9.81f)), 0.95f, 1.05f);
    }

    [Fact]
    public void ABoosterCarriesASlideFurther()
    {
        _yard.With(Yard.LongGround, "{ use: level/booster, position: [2, 0] }").Shoot(0, 6);
        // Without the booster, a shot of 6 would stop after about 3 units.
        Assert.InRange(_yard.Cat.tr.Position.X, 12, 18);
    }

    [Fact]
    public void AContactRiderStaysOnItsPlatformUntilItIsLiftedOff()
    {
        _yard.With(Start, Moving(9, "rest: 0.5"),
            "{ position: [9, 0.6], RigidBody: {}, BoxCollider: {}, MoveWithPlatform: { tr: . } }");
        var (platform, rider) = (_yard.Game.Find<movingPlatform02>(), _yard.Game.Find<MoveWithPlatform>());
        _yard.Game.StepSeconds(2);
        Assert.Equal(platform.Transform.Position.X, rider.tr.Position.X, 0.01f);
        // Lifted clear of the surface, the rider must lose its parent within a single step.
        rider.tr.Position += Vector3.UnitY * 3;
        _yard.Game.Step();
        Assert.Null(rider.tr.Parent);
    }

    /// <summary>
    /// At a height of -0.6, a collider 1.2 high has its top at 0, level with the start.
    /// </summary>
    private static string Moving(float x, string motion) =>
        $"{{ use: level/moving-platform, with: {{ {motion} }}, position: [{x}, -0.6], "
        + $"BoxCollider: {{ size: [4.8, 1.2, 1.2] }} }}";
}
