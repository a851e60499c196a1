/*
 * Checks small movement and interface components one at a time, each in a scene written inline
 * that holds little more than the component. The tests call the component or let it run, step the
 * game for a set time and read the transform or active state. Times and distances are chosen so
 * that a wrong rule gives a clearly different place.
 */
using Tavrin.Engine.UI;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class MoverTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATimedMoveOutlivesAJumpButNotAnotherTimedMove()
    {
        var mover = _game.StartWith("MoveTo: { tr: . }").Find<MoveTo>();
        mover.moveTo(new Vector3(0, 9, 0), 5);
        // Replaces the move before it, so the height must end at 0 and not on the way to 9.
        mover.moveBy(new Vector3(6, 0, 0), 1);
        _game.StepSeconds(0.5f);
        // So short a time counts as a jump: the position holds at once, without a step. The timed
        // move then carries on from its own path to x = 6.
        mover.moveTo(-Vector3.One, 0.005f);
        Assert.Equal(-Vector3.One, mover.tr.Position);

        _game.StepSeconds(1);
        Assert.InRange(mover.tr.Position.X, 5.89f, 6);
        Assert.Equal(0, mover.tr.Position.Y);
    }

    [Fact]
    public void LookingAtAndAlongReadTheirFlagInOppositeSenses()
    {
        var turner = _game.StartWith("RotateTowards: { tr: . }").Find<RotateTowards>();
        // With the flag false, lookAt turns the back to the point, whereas lookAlong faces along
        // the direction given.
        turner.lookAt(Vector3.UnitX * 5, 0, inverseDirect: false);
        Assert.Equal(-1, turner.tr.Forward.X, 1e-4f);
        turner.lookAlong(Vector3.UnitX, 0, inverseDirect: false);
        // A timed turn changes nothing until the game steps, so the forward direction is still X.
        turner.lookAlong(Vector3.UnitZ, 1, inverseDirect: false);
        Assert.Equal(1, turner.tr.Forward.X, 1e-4f);
    }

    [Fact]
    public void ACounterStaysWithinItsBounds()
    {
        var counter = new TargetedCounter { Target = 5 };
        // 7 is cut to 5, then -9 to 0, and 2 of 5 gives 0.4. Without the bounds the sum would be
        // 0.
        counter.countBy(7);
        Assert.True(counter.ReachedTarget);
        counter.countBy(-9);
        counter.countBy(2);
        Assert.Equal(0.4f, counter.Percent);
    }

    [Fact]
    public void SceneryBobsInPlaceAndComesBackAheadOfTheCamera()
    {
        _game.StartWith(
            """
            children:
              Main Camera: { position: [10, 0] }
              Cloud: { MovingObjects: { speed: -3, deadline: -20 } }
              Buoy: { FloatingObjects: { timerLength: 1, speed: 1 } }
            """);
        Transform cloud = _game.Find<MovingObjects>().Transform, buoy = _game.Find<FloatingObjects>().Transform;
        // The deadline counts from the camera: 10 - 20 = -10, which a speed of 3 reaches in 3.3
        // seconds, or 200 steps.
        Assert.InRange(_game.StepUntil(() => cloud.Position.X > 0), 195, 205);
        Assert.Equal(190, cloud.Position.X);
        Assert.InRange(cloud.Position.Z, 20, 50);

        _game.StepSeconds(20);
        // At speed 1, a buoy that didn't turn back would be 20 units away by now.
        Assert.InRange(buoy.Position.Y, -1.3f, 1.3f);
    }

    [Fact]
    public void TheGiftLaunchShakesSnapsBackAndHides()
    {
        var gift = _game.StartWith(
            """
            Canvas: {}
            children:
              Flash:
                active: false
                Animator: { graph: { states: { Flash: { trigger: Play, tracks: { scale: 1 } } } } }
              Gift:
                ParticleSystem: { loop: true }
                DailyGiftAnimation: { anim_WhiteScreen: Flash, buttonParticle: ., launching: 1 }
            """).Find<DailyGiftAnimation>();
        // The waits add up: still shaking at 2 seconds, back in place at 2.5, hidden together with
        // the flash at 3.1.
        _game.StepSeconds(2);
        Assert.True(gift.anim_WhiteScreen.Owner.Active);
        Assert.True(gift.UiRect().AnchoredPosition is { X: < -200, Y: > 100 });
        _game.StepSeconds(0.5f);
        Assert.Equal(Vector2.Zero, gift.UiRect().AnchoredPosition);
        _game.StepSeconds(0.6f);
        Assert.False(gift.Owner.Active || gift.anim_WhiteScreen.Owner.Active);
    }

    [Fact]
    public void APagePressedOnGivesWayToTheNext()
    {
        var turner = _game.StartWith(
            """
            EventSystem: {}
            Canvas: {}
            children:
              One: {}
              Two: { active: false }
              Next: { use: ui/button, PageButton: { oldPage: [One], newPage: [Two] } }
            """).Find<PageButton>();
        _game.Click("Next");
        Assert.Equal((false, true), (turner.oldPage[0].Active, turner.newPage[0].Active));
    }
}
