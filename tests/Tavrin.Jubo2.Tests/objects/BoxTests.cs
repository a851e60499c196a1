/*
 * Checks how boxes notice the cat, with real shots in a small physics yard and with a ball moved
 * by hand from sensor to sensor. CatEnteredBox messages are recorded and compared with where the
 * cat really went. Recording starts after the yard is laid and before the shot, since each With
 * builds a new scene. The last two tests cover the winged box's jumping and a goal trait added
 * during play.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class BoxTests : IDisposable
{
    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    [Theory]
    [InlineData("open", 30, 75, 0.7f, true)]
    [InlineData("winged", 30, 75, 0.7f, true)]
    [InlineData("half-open", 0, 45, 1.1f, true)]
    [InlineData("sliding", 0, 45, 1.1f, false)]
    public void EveryShotThatGetsInsideIsReportedOnce(string kind, int lowest, int highest, float rim, bool keepsTheCat)
    {
        int hits = 0, kept = 0;
        // Ten angles by 21 powers make 210 shots for each kind of box, each in a newly laid yard.
        for (int degrees = lowest; degrees <= highest; degrees += 5)
        {
            for (float power = 5; power <= 10; power += 0.25f)
            {
                _yard.With(Yard.LongGround, $"{{ use: boxes/{kind}, position: [5, 0] }}");
                var box = _yard.Game.Find<Box>();
                List<Message> entries = _yard.Game.Record(LevelEvents.CatEnteredBox);
                bool wasInside = false;
                // The narrow reach of 0.45 marks a cat that was clearly inside at some moment of
                // the shot; such a shot must have an entry.
                _yard.Shoot(degrees, power, () => wasInside |= IsInside(box, 0.45f));

                string shot = $"{degrees} degrees at {power}, ending at {_yard.CatFrom(box)}";
                // A shot that only brushes the edge may give one entry or none, but two are wrong
                // in any case.
                Assert.True(entries.Count == 1 || (entries.Count == 0 && !wasInside),
                    $"{entries.Count} entries for {shot}");
                Assert.All(entries, entry => Assert.Same(box, entry.sender));
                Assert.True(entries.Count == 0 || _yard.Cat.state.MovementState == SlingStates.OnGround, shot);
                hits += entries.Count;
                // Judged after the shot has ended, with a wider reach, as the cat may rest against
                // a wall.
                kept += entries.Count == 1 && IsInside(box, 0.9f) ? 1 : 0;
            }
        }

        // Without a minimum, a box that nothing enters would pass the checks above.
        Assert.True(hits >= 20, $"Only {hits} shots went in.");
        Assert.True(!keepsTheCat || kept >= hits * 0.95, $"Only {kept} of {hits} stayed in.");

        // The position is taken relative to the box, so a box that was pushed along still counts.
        bool IsInside(Box box, float reach) => _yard.CatFrom(box) is var at && Math.Abs(at.X) < reach && at.Y < rim;
    }

    [Fact]
    public void OneSlideGoesThroughTwoTunnelsWhichBrakeIt()
    {
        _yard.With(Yard.LongGround, "{ use: boxes/sliding, position: [2, 0] }",
            "{ use: boxes/sliding, position: [4.5, 0] }");
        List<Message> entries = _yard.Game.Record(LevelEvents.CatEnteredBox);
        _yard.Shoot(0, 10);
        Assert.Equal(["Thing1", "Thing2"], entries.Select(entry => ((Box)entry.sender!).Owner.Name));
        // Unbraked, a shot of 10 on friction 0.6 would slide 100 / (2 × 0.6 × 9.81), about 8.5
        // units.
        Assert.InRange(_yard.Cat.tr.Position.X, 5, 7);
    }

    /// <summary>
    /// Passing an edge and then the centre counts once, even when the centre is reached again from
    /// the other side. A visit that starts at the centre doesn't count, nor does going out to an
    /// edge and back.
    /// </summary>
    [Theory]
    [InlineData(Tags.Cat, "Front Center Back Center", 1)]
    [InlineData(Tags.Cat, "Center Back Center", 0)]
    [InlineData("Bird", "Front Center", 0)]
    public void OnlyTheCatEntersAndOnlyByWayOfAnEdge(string tag, string path, int expected)
    {
        // A kinematic box isn't pushed away by the ball that is set down inside it.
        _yard.With(Yard.LongGround, "{ use: boxes/sliding, position: [5, 0], RigidBody: { isKinematic: true } }");
        var detector = _yard.Game.Find<BoxEventTrigger>();
        // Switching the detector off and on must leave it working.
        detector.Enabled = false;
        detector.Enabled = true;
        List<Message> entries = _yard.Game.Record(LevelEvents.CatEnteredBox);
        RigidBody ball = _yard.Ball(0, 9, tag);
        foreach (string sensor in path.Split(' '))
        {
            ball.Position = detector.Owner.Find(sensor)!.Transform.Position;
            _yard.Game.Step();
        }

        Assert.Equal(expected, entries.Count);
    }

    [Fact]
    public void AWingedBoxJumpsUntilItsOwnEntry()
    {
        _yard.With(Yard.LongGround, "{ use: boxes/winged, position: [5, 0] }",
            "{ use: boxes/open, position: [9, 0], Box: { index: 1 } }");
        Box[] boxes = [.. _yard.Game.Engine.ActiveObjects.Select(thing => thing.Get<Box>()).OfType<Box>()];
        // Another box's entry must not stop the jumping, so the height is measured after this and
        // again after the box's own entry.
        _yard.Game.Bus.trigger(LevelEvents.CatEnteredBox, boxes[1]);
        Assert.Equal(1.27f, Highest(), 0.03f);
        _yard.Game.Bus.trigger(LevelEvents.CatEnteredBox, boxes[0]);
        Assert.Equal(0, Highest(), 0.02f);

        // Each call moves the game on by 270 steps and gives the greatest height reached in them.
        float Highest() => Enumerable.Range(0, 270).Max(_ =>
        {
            _yard.Game.Step();
            return boxes[0].tr.Position.Y;
        });
    }

    [Fact]
    public void AGoalTraitAddedInPlayMarksAndRepaintsItsBox()
    {
        var box = _yard.With(Yard.LongGround, "{ use: boxes/open, position: [5, 0] }").Game.Find<Box>();
        box.Owner.Add<GoalBoxTrait>();
        Assert.True(box.IsGoalBox);
        Assert.All(box.model.parts, part => Assert.Same(box.model.goalTex, part.ShownTexture));
    }
}
