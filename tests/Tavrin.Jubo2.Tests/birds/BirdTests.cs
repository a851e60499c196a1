/*
 * Plays small levels built by Aviary and checks how each kind of bird moves, carries or turns a
 * box, harms the cat and obeys a pause. The tests advance the game by seconds or frames, sampling
 * positions on the way, and some launch a shot in between. Because the birds act on timers, the
 * moment of a shot or sample decides the outcome, and changing a bird's timing means revisiting
 * those numbers.
 */
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests;

public class BirdTests
{
    private const string Carrier = "birds/carrier: { box: 1 }";
    private const string NearBox = "boxes/half-open: [3.5, 0]";
    private const string Turn = "a turn of the box";
    private const string PuffUp = "a puffed-up body";

    [Fact]
    public void ACarrierHopsWithItsBoxAndLetsGoForGoodWhenTheCatGetsIn()
    {
        using var level = new Aviary(NearBox, Carrier);
        var bird = level.Game.Find<HopBird>();
        float[] heights = level.Watch(2f, () => level.Box.Position.Y);
        // The peak shows that the box really left the ground, and the last frame that it is down
        // again when the shot is fired.
        Assert.InRange(heights.Max(), 1.2f, 2f);
        Assert.InRange(heights[^1], -0.02f, 0.05f);

        var outcome = level.Run.Play(new Shot(0, 65));
        level.Game.StepSeconds(1);

        Assert.Equal(Ending.InBox, outcome.Ending);
        Assert.False(bird.jointConnector.Connected);
        // Far above the hop's peak of at most 2, so the bird has flown off and is not just hopping
        // without its box.
        Assert.InRange(bird.rb.Position.Y, 6f, 30f);
    }

    [Fact]
    public void AHopBirdThatHasFlownGrabsNoOtherBox()
    {
        // The second box hangs almost straight above the first, near the path of the departing
        // bird, and being kinematic it does not fall.
        using var level = new Aviary(NearBox, Carrier, "boxes/sliding: { at: [3.6, 5], RigidBody: { isKinematic: true } }");
        level.SkipTo(2);
        level.Run.Play(new Shot(0, 65));
        level.Game.StepSeconds(2);

        Assert.False(level.Game.Find<HopBird>().jointConnector.Connected);
    }

    [Fact]
    public void AHoverBirdTurnsItsBoxToEachSideAndBack()
    {
        using var level = new Aviary(NearBox, "birds/hover: { box: 1, wait: 1, interval: 1 }");

        // The first sample comes before the wait of 1 s is over, and the others fall where the box
        // rests between turns. The times must rise, because SkipTo can only step forwards.
        int[] turns = [.. new[] { 0.8f, 2f, 3.3f, 4.6f, 5.9f }.Select(time =>
        {
            level.SkipTo(time);
            // DeltaAngle brings the yaw into the range around zero, so 270 reads as -90.
            return Maths.RoundToInt(Maths.DeltaAngle(0, level.Box.EulerAngles.Y));
        })];

        Assert.Equal([0, -90, 0, 90, 0], turns);
    }

    /// <summary>
    /// A wait of 9 s keeps the box facing the cat for the whole shot. After 0.1 s it has turned
    /// away, and the interval of 9 s holds it there until the cat has missed.
    /// </summary>
    [Theory]
    [InlineData(9f, Ending.InBox)]
    [InlineData(0.1f, Ending.Missed)]
    public void OnlyABoxThatFacesTheCatLetsItIn(float firstTurn, Ending ending)
    {
        using var level = new Aviary("boxes/half-open: [3.5, 0.02]", $"birds/hover: {{ box: 1, wait: {firstTurn}, interval: 9 }}");
        var bird = level.Game.Find<HoverBird>();

        Assert.Equal(ending, level.Run.Play(new Shot(0, 65)).Ending);
        Assert.Equal(ending == Ending.InBox, bird.rb.Velocity.Y > 0);
    }

    [Fact]
    public void ASmashBirdTakesThePlatformAndTheCatOnItDownAndBack()
    {
        using var level = new Aviary("birds/smash: { at: [0.1, 2], interval: 3 }");
        var cat = level.Run.Level.cat.tr;

        float[] heights = level.Watch(6.5f, () => cat.Position.Y);

        // The cat stands on the perch at height 0, so its lowest point shows how far the platform
        // was pushed. The watch of 6.5 s leaves room for the blow and the way back up.
        Assert.Equal(-SmashBird.PushDownDistance, heights.Min(), 0.1f);
        Assert.Equal(0, heights[^1], 0.1f);
        Assert.True(level.Run.CanAim);
        Assert.Equal(SmashBird.State.Idle, level.Game.Find<SmashBird>().state);
    }

    [Fact]
    public void AKillerCrushesOnceAndComesBackWithTheRewind()
    {
        using var level = new Aviary("birds/killer: [3.1, 0]");
        var (crushes, first) = (level.Game.Record(LevelEvents.CatCrushed), level.Run.Level);

        // The rewind loads a new level object, so the wait ends when the scene is a level other
        // than the first one.
        level.Game.StepUntil(() => level.Game.App.Scene is LevelControl reloaded && reloaded != first);

        Assert.Single(crushes);
        Assert.Equal(2, level.Game.App.Hearts.Count);
        // The bird's place is given in blocks and has to be scaled to world units before it is
        // compared.
        Assert.Equal(3.1f * LevelFile.Block, level.Game.Find<HopBird>().rb.Position.X, 0.01f);
    }

    [Fact]
    public void AKillerStaysOnItsBeat()
    {
        using var level = new Aviary("birds/killer: [10, 0]");
        var bird = level.Game.Find<HopBird>().rb;

        float[] places = level.Watch(120, () => bird.Position.X);

        // The lower bound shows that the bird keeps moving, the upper one that it does not wander:
        // a drift of just 0.01 a second would add 1.2 over two minutes and break the limit.
        Assert.InRange(places.Max() - places.Min(), 2.4f, 3.2f);
    }

    // The hop that a bird makes as it first lands, while the level opens, is the only one that is not cued.
    [Theory]
    [InlineData(Carrier, "Crouch", "Hop")]
    [InlineData("birds/killer: [10, 0]", "Crouch", "Hop")]
    [InlineData("birds/hover: { box: 1, wait: 1, interval: 1 }", "Twist", Turn)]
    [InlineData("birds/freeze: [8, 0]", "Inhale", "Breathe")]
    [InlineData("birds/goo: [8, 0]", "Inhale", "Breathe")]
    [InlineData("birds/smash: { at: [12, 3] }", PuffUp, "Smash")]
    public void EveryMoveIsCuedAMomentBefore(string bird, string cue, string move)
    {
        using var level = new Aviary(NearBox, bird);
        var (anim, body) = (level.Game.Find<Bird>().animCtrl, level.Game.Find<Bird>().Transform);

        var frames = level.Watch(10, () => (anim.StateName, Puffed: body.LocalScale.X > 1.01f, Yaw: level.Box.EulerAngles.Y));
        // The smash bird's warning is read from its body scale, the other cues from the name of
        // the animation state.
        int[] cues = Starts(frame => cue == PuffUp ? frame.Puffed : frame.StateName == cue);
        // A turn is measured against the yaw in the first frame, so the way back to that yaw does
        // not count as a move.
        int[] moves = Starts(frame => move == Turn ? Math.Abs(frame.Yaw - frames[0].Yaw) > 1 : frame.StateName == move);

        // Without this the check below would pass for a bird that never moved, as it holds for an
        // empty list.
        Assert.True(moves.Length >= 2);
        Assert.All(moves.Where(frame => frame > FrameClock.FramesPerSecond),
            moveAt => Assert.Contains(cues, cueAt => moveAt - cueAt is >= 24 and <= 60));

        // Finds the frames where a condition becomes true after being false. Counting starts at 1
        // because frame 0 has nothing before it to compare with.
        int[] Starts(Func<(string StateName, bool Puffed, float Yaw), bool> holds) =>
            [.. Enumerable.Range(1, frames.Length - 1).Where(i => holds(frames[i]) && !holds(frames[i - 1]))];
    }

    [Fact]
    public void APauseHoldsEverythingStillAndTheSoundsComeBackAfterIt()
    {
        using var level = new Aviary(NearBox, Carrier, "birds/freeze: [8, 0]", "birds/smash: { at: [12, 3], interval: 0.2 }", "birds/killer: [16, 0]");
        var flapping = level.Game.Find<FreezeBird>().sfxList[1].source;
        level.SkipTo(1);
        level.Game.Bus.trigger(GameCommand.PauseGame, this);
        level.Game.Bus.trigger(GameCommand.PauseBirdSounds, this);
        level.Game.Step();
        // Sent a second time on purpose: a repeated pause must not make the birds forget which
        // sounds were playing, or the flapping would not return below.
        level.Game.Bus.trigger(GameCommand.PauseBirdSounds, this);

        var before = Poses();
        level.Game.StepSeconds(3);
        Assert.Equal(before, Poses());
        Assert.False(flapping.IsPlaying);

        // This one command has to bring back both the movement and the bird sounds; no separate
        // message resumes the sounds.
        level.Game.Bus.trigger(GameCommand.ResumeGame, this);
        level.Game.StepSeconds(1);
        Assert.NotEqual(before, Poses());
        Assert.True(flapping.IsPlaying);

        // Gathers the position of every object under the level's things, so a single one that
        // moved during the pause makes the comparison fail.
        Vector3[] Poses() => [.. level.Game.Engine.Find(LevelBuilder.ThingsObject)!.SelfAndDescendants().Select(item => item.Transform.Position)];
    }
}
