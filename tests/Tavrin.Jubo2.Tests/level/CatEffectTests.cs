/*
 * Plays shots in small levels and checks what the player sees around the cat: smoke, stretching,
 * speed lines, praise, landing sparkles and the shift of its centre of mass. Most tests use
 * Launch, which opens Meadow, pulls, waits and releases, leaving the flight for the test to step
 * through. Effects are found by component or by scene object name, and are checked in the order in
 * which they should come and go.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class CatEffectTests : LevelTest
{
    private const string Meadow = """
        start: [0.5, 0]
        things:
          - level/platform: { at: [0, 0], blocks: 14 }
          - boxes/half-open: [4.5, 0]
          - boxes/open: [12, 0]
          - level/fruit: [12, 2]
          - level/fruit: [12, 3]
          - level/fruit: [12, 4]
        """;

    /// <summary>
    /// Eight degrees is flat enough for the cat to slide along the platform into the half-open box
    /// at 4.5.
    /// </summary>
    private static readonly Shot IntoTheBox = new(8, 80);

    [Fact]
    public void ASlideIntoABoxSmokesStretchesPuffsAndIsPraised()
    {
        Launch(IntoTheBox);
        var smoke = Game.Find<slideVFXCtrl>().Owner.Require<ParticleSystem>();
        var (elastic, praise) = (Game.Find<CatElasticDetector>().targetTra, Game.Find<playTextAnimation>());
        var speedLine = Game.Find<trailVFXInit>().trailLoc.GetInChildren<TrailRenderer>()!;

        Game.StepSeconds(0.4f);
        // The smoke follows the current speed, so both sides are read in the same frame.
        Assert.Equal(10 * Level.cat.rb.Velocity.Length(), smoke.Rate, 0.01f);
        Assert.InRange(elastic.LocalScale.Z, 1.05f, 1.3f);
        Assert.True(speedLine.Enabled && Game.Engine.Find("Peek") == null);

        // These two must be absent during the slide and appear only once the cat reaches the box,
        // which is why the lines above check for their absence first.
        Game.StepUntil(() => Game.Engine.Find("box-smoke") != null && Game.Engine.Find("Peek") != null, seconds: 2);
        Game.StepUntil(() => praise.textParticle.Active, seconds: 4);
        Assert.Contains(praise.swapMesh.Mesh, praise.meshList);
        Assert.InRange(Vector3.Distance(CatPosition, praise.textHostTr.Position), 0, 0.1f);
        Assert.False(smoke.IsPlaying || speedLine.Enabled);

        Game.StepSeconds(1.5f);
        // Afterwards nothing may linger: the text is off, its mesh is shrunk to zero and the smoke
        // object is gone from the scene.
        Assert.Equal((false, null, Vector3.Zero),
            (praise.textParticle.Active, Game.Engine.Find("box-smoke"), praise.swapMesh.Transform.LocalScale));
        Assert.InRange(Vector3.Distance(elastic.LocalScale, Vector3.One), 0, 0.01f);
    }

    [Fact]
    public void PraiseUnderALowRoofComesDownToShowWhole()
    {
        Open("""
            start: [0.5, 0]
            things:
              - level/platform: { at: [0, 0], blocks: 14 }
              - level/platform: { at: [3, 2.4], blocks: 5 }
              - boxes/half-open: [4.5, 0]
              - boxes/open: [12, 0]
            """);
        // A platform's position gives its top and it is one block thick, so the underside of the
        // one at 2.4 lies 1.4 blocks up.
        float roof = (2.4f - 1) * LevelFile.Block;
        var praise = Game.Find<playTextAnimation>();
        // Launch can't be used here because it would open Meadow in place of this level.
        Run.Pull(IntoTheBox);
        Game.StepSeconds(Shot.UsualWait);
        Game.PointerUp();
        Game.StepUntil(() => praise.textParticle.Active, seconds: 4);

        float top = float.NegativeInfinity;
        // The word moves and scales while it shows, so the highest corner over 70 frames counts,
        // not that of a single frame. The range below also fails a word that drops more than 0.5
        // under the roof.
        for (int frame = 0; frame < 70; frame++, Game.Step())
        {
            var word = praise.swapMesh;
            var (min, max) = word.Mesh!.Bounds;
            Vector3[] corners = [min, max, new(min.X, max.Y, min.Z), new(max.X, min.Y, max.Z)];
            top = corners.Aggregate(top, (most, corner) => MathF.Max(most, word.Transform.TransformPoint(corner).Y));
        }

        Assert.InRange(top, roof - 0.5f, roof);
    }

    [Theory]
    [InlineData(32, false)]
    [InlineData(70, true)]
    public void EveryLandingBouncesButOnlyAHardOneSparkles(float power, bool sparkles)
    {
        Launch(new Shot(90, power));
        // Recording starts after the release but before any further frame is stepped, so the first
        // landing is still caught.
        var landings = Game.Record(LevelEvents.CatLandedOnGround);

        Game.StepUntil(() => landings.Count > 0);

        Assert.Equal(sparkles, Game.Engine.Find("landing-sparkle") != null);
        Game.StepUntil(() => Game.Find<CatElasticDetector>().targetTra.LocalScale.Y > 1.1f, seconds: 0.3f);
    }

    [Fact]
    public void TheCentreOfMassIsOffsetUnlessTheCatRollsAndAWatcherFollowsIt()
    {
        Open(Meadow);
        var (cat, offset) = (Level.cat, new Vector3(0, -0.1f, 0));
        var middle = cat.rb.CenterOfMass;
        var draft = new SceneObject("Ballast");
        var (ballast, watcher) = (draft.Add<OffsetedMassCenter>(), draft.Add<LookingAt>());
        (ballast.rb, ballast.cat, ballast.offset) = (cat.rb, cat, offset);
        // The components get their fields while the object is still a draft, so they are complete
        // when it enters the scene.
        Game.Engine.Place(draft).Transform.Position = new Vector3(0, 5, 5);
        Assert.Equal(middle + offset, cat.rb.CenterOfMass);

        Run.Pull(new Shot(80, 90));
        Game.PointerUp();
        Game.Step(10);
        // A forced spin brings on the rolling stance, without depending on how this shot happens
        // to tumble.
        cat.rb.AngularVelocity = new Vector3(0, 0, -20);
        Game.StepUntil(() => cat.state.Stance == StanceStates.Rolling, seconds: 1);
        // One more frame lets the ballast react to the new stance before the centre is read.
        Game.Step();

        Assert.Equal(middle, cat.rb.CenterOfMass);
        Assert.InRange(Vectors.Angle(watcher.Transform.Forward, CatPosition - watcher.Transform.Position), 0, 0.1f);
    }

    private void Launch(Shot shot)
    {
        Open(Meadow);
        Run.Pull(shot);
        Game.StepSeconds(Shot.UsualWait);
        Game.PointerUp();
    }
}
