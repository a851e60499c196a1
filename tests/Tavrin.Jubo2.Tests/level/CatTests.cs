/*
 * Follows the cat's body through slides, boxes, a moving platform and the brake. Each test opens a
 * level made for it, plays a shot or releases one by hand, and compares positions, speeds or
 * recorded messages with worked values. A block measures 1.2 units, which ties the numbers in the
 * level texts to the positions checked.
 */
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class CatTests : LevelTest
{
    [Fact]
    public void ASlideIsAnnouncedWithItsSurfacesAndEndsUprightOnTheGround()
    {
        Open("""
            start: [1, 0]
            things:
              - level/platform: { at: [0, 0], blocks: 3 }
              - level/ice-platform: { at: [3, 0], blocks: 9 }
              - boxes/open: [11, 0]
            """);
        var heard = Game.Record(
            LevelEvents.CatSlideBegin, LevelEvents.EnteredDifferentPlatform,
            LevelEvents.CatLeftGround, LevelEvents.CatStopped);
        Run.Play(new Shot(0, 70));

        // Four kinds of message are recorded but three messages expected, so a stray extra one
        // fails the test as well.
        Assert.Equal([(1048, 0), (1024, 1), (1002, 0)], heard.Select(msg => (msg.id, msg.data.iv)));
        Assert.Equal(0.05, CatPosition.Y, 0.005);
        Assert.Equal(0, Vectors.Angle(Vector3.UnitX, Level.cat.tr.Forward), 0.1);
    }

    [Theory]
    [InlineData("open")]
    [InlineData("half-open")]
    [InlineData("sliding")]
    public void ACatIsNeverLeftInsideABoxThatDoesNotCount(string kind)
    {
        // The fixed seed repeats the same 60 shots in each run, so a failure can be replayed.
        var random = new RandomStream(3);
        int entries = 0;
        for (int i = 0; i < 60; i++)
        {
            Open(Lawn($"boxes/{kind}: [4.5, 0]"));
            var shot = new Shot(random.Range(0f, 70), random.Range(60f, 90));
            bool entered = Run.Play(shot).IsSuccess;
            var fromBox = CatPosition - Level.boxes[0].tr.Position;
            // A shot that does not count must leave the cat more than 0.7 to one side of the box
            // or above it.
            Assert.True(entered || MathF.Abs(fromBox.X) > 0.7f || fromBox.Y > 0.7f, $"{shot} is lost in the box");
            entries += entered ? 1 : 0;
        }

        // Without enough real entries the loop might pass merely because the shots never came near
        // the box.
        Assert.True(entries >= 10);
    }

    [Fact]
    public void AMovingPlatformCarriesTheCatAndAddsItsSpeedToTheShot()
    {
        Open("""
            start: [1, 0]
            things:
              - level/moving-platform: { at: [0, 0], blocks: 2, move: [5, 0], seconds: 3, rest: 0.6 }
              - level/platform: { at: [20, 0], blocks: 2 }
              - boxes/open: [21, 0]
            """);
        var path = Run.Play(new Shot(90, 60, Wait: 1.1f)).Path;

        // The platform covers 5 * 1.2 = 6 units in 3 seconds, so 2 units per second. The cat
        // starts at 1.2 and has been carried 2 further at release.
        Assert.Equal(1.2 + 2, path[0].X, 0.1);
        // The shot goes straight up, so sideways speed comes from the platform alone. Thirty path
        // points are half a second; doubling the distance gives units per second.
        Assert.Equal(2, (path[40].X - path[10].X) * 2, 0.05);
    }

    [Fact]
    public void ABrakeStopsTheCatAndItsChargesComeBackWithTime()
    {
        Open(File.ReadAllText(GameDriver.Content.Locate("prototypes/arrow-gauge", ".yaml")));
        Run.Pull(new Shot(60, 80));
        Game.PointerUp();
        Game.Bus.trigger(GameCommand.UsePowerUp, null);
        Game.StepSeconds(0.25f);
        Assert.Equal(2, Level.cat.rb.Velocity.X, 0.1);
        Game.Bus.trigger(GameCommand.UsePowerUp, null);
        Game.Bus.trigger(GameCommand.UsePowerUp, null);

        Game.Time.Advance(TimeSpan.FromSeconds(4000));
        // The counter is added after the clock has jumped, so it must work out both numbers from
        // the time passed, not by counting frames.
        var counter = Level.Owner.Add<TitleBrake>();
        Assert.Equal(8, counter.Charges);
        Assert.Equal(1400, counter.SecondsToNextCharge, 1.0);
    }
}
