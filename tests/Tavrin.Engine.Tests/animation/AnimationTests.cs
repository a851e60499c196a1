/*
 * Tests the animator and tweens on a stage with one scene. Idle and Walk are chosen by the state
 * parameter, Pop by the Play trigger. The tests set these or start tweens, step frames of a
 * sixtieth of a second and compare the poses with values worked out from the scene's keys; the
 * last two count allocated bytes.
 */
using Tavrin.Engine.Animation;

namespace Tavrin.Engine.Tests;

public sealed class AnimationTests : IDisposable
{
    /// <summary>
    /// Leg rests at x = 1, and Walk adds 0 to 6 to that over a looping second. Shoe starts
    /// inactive, so a track that shows it can be told from rest.
    /// </summary>
    private readonly Stage _stage = new("""
        Wired: { target: . }
        Animator:
          graph:
            blend: 0.1
            states:
              Idle: { when: { state: 0 } }
              Walk:
                when: { state: 1 }
                loop: true
                tracks:
                  Leg.offset: { 0: 0, 1: [6, 0, 0], ease: linear }
                  Leg.turn: [0, 0, 20]
                  .Wired.tint: { 0: 000000, 1: FFFFFF }
                  Shoe.active: { 0: true, 0.5: false }
                events: { 0: Add(1) }
              Pop: { trigger: Play, then: Idle, blend: 0, tracks: { scale: { 0: 2, 0.5: 3 } } }
        children: { Leg: { position: [1, 0, 0] }, Shoe: { active: false } }
        """);

    private Animator Animator => _stage["Scene0"].Require<Animator>();
    private Transform Leg => _stage["Leg"].Transform;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AParameterChoosesAStateAndLeavingItBlendsBackToRest()
    {
        Animator.SetInt("state", 1);
        _stage.Step(135);
        // 135 frames are 2.25 seconds, a quarter into the third loop: 1 + 6 * 0.25 = 2.5. Add has
        // run at 0, 1 and 2 seconds, hence 3.
        Assert.Equal(2.5f, Leg.LocalPosition.X, 3);
        Assert.Equal((true, 3), (_stage["Shoe"].Active, Animator.Owner.Require<Wired>().Count));

        Animator.SetInt("state", 0);
        // The blend lasts 0.1 seconds, or 6 frames: after 3 the leg is between the poses, after 8
        // it is at rest.
        _stage.Step(3);
        Assert.InRange(Leg.LocalPosition.X, 1.2f, 2.3f);
        _stage.Step(5);
        Assert.Equal((1f, Vector3.Zero, false), (Leg.LocalPosition.X, Leg.LocalEulerAngles, _stage["Shoe"].Active));
    }

    [Fact]
    public void ATriggeredStatePlaysOnceAndHandsOver()
    {
        _stage.Step();
        Animator.SetTrigger("Play");
        _stage.Step(15);
        Assert.Equal(2.5f, Animator.Transform.LocalScale.X, 3);

        _stage.Step(30);
        Assert.Equal(("Idle", Vector3.One), (Animator.StateName, Animator.Transform.LocalScale));
    }

    [Fact]
    public void SwitchingOffFreezesButDeactivationResets()
    {
        Animator.SetInt("state", 1);
        Animator.Play("Walk", 0.5f);
        _stage.Step();
        Animator.Enabled = false;
        _stage.Step(10);
        Animator.Enabled = true;
        _stage.Step();
        // Only the two enabled frames count: 0.5 + 2/60 seconds gives 1 + 6 * 0.5333 = 4.2.
        Assert.Equal(4.2f, Leg.LocalPosition.X, 3);

        Animator.Owner.Active = false;
        Animator.Owner.Active = true;
        _stage.Step();
        Assert.Equal(("Idle", 1f), (Animator.StateName, Leg.LocalPosition.X));
    }

    [Fact]
    public void ANewTweenReplacesTheOldAndEndsQuietlyWithItsTarget()
    {
        var (tweens, leg, completed) = (_stage.Engine.Tweens, Leg, 0);
        tweens.Scale(leg, new(9), 1f).Completed = () => completed++;
        tweens.Scale(leg, new(2), 0.5f, Ease.OutBack);
        tweens.MoveLocal(leg, Vector3.Zero, 2f).Completed = () => completed++;
        _stage.Step(20);
        // OutBack overshoots: 20 of its 30 frames give about 2.09, beyond the target of 2.
        Assert.InRange(leg.LocalScale.X, 2.01f, 2.11f);

        _stage.Step(50);
        leg.Owner.Destroy();
        _stage.Step(90);
        // Neither callback ran: the first scaling was replaced, and the move lost its target after
        // 70 of its 120 frames.
        Assert.Equal((2f, 0), (leg.LocalScale.X, completed));
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        Animator.SetInt("state", 1);
        _stage.Engine.Tweens.Scale(Leg, new(2), 100f);
        _stage.PointerDown(Vector2.One);

        Assert.Equal(0, _stage.AllocatedOver(25));
    }

    [Fact]
    public void EnteringAStateForTheFirstTimeAllocatesNothing()
    {
        _stage.Step(5);
        Animator.SetTrigger("Play");
        // Withdrawn before a step, so the trigger calls have run once but Pop hasn't been entered,
        // and the measured entry is its first.
        Animator.ResetTrigger(Animator.Hash("Play"));
        _stage.Step(5);
        Animator.SetTrigger("Play");
        long before = GC.GetAllocatedBytesForCurrentThread();
        _stage.Step(5);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Pop", Animator.StateName);
    }
}
