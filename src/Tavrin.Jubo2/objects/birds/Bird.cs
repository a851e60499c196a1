/*
 * Holds the animator states and small helpers that the concrete birds build on: picking an idle
 * animation, taking off, and hearing of a failed shot. The birds decide when to call them.
 */
namespace Tavrin.Jubo2;

/// <summary>What all birds share: an animator that one integer drives.</summary>
public abstract class Bird : Component
{
    protected const int ANIM_STATE_IDLE = 0;
    protected const int ANIM_STATE_IDLE_DEFAULT = 0;
    protected const int ANIM_STATE_IDLE_ALTERNATE = 1;
    protected const int ANIM_STATE_LAUGH_BEGIN = 3;

    private const int ANIM_STATE_FLY_1 = 4;
    private const int ANIM_STATE_FLY_2 = 5;
    private const float FlyAwaySpeed = 5;

    private static readonly int _stateHash = Animator.Hash("state");

    public Animator animCtrl = null!;

    protected void _setState(int state) => animCtrl.SetInt(_stateHash, state);

    protected void _playIdleAnimation() => _setState(_tossCoin() ? ANIM_STATE_IDLE_ALTERNATE : ANIM_STATE_IDLE_DEFAULT);

    /// <summary>
    /// Sets the velocity only once, so the caller must first ready the body: HopBird turns gravity
    /// off, and HoverBird ends the kinematic state that would keep it from moving.
    /// </summary>
    protected void _takeOff(RigidBody rb)
    {
        rb.Velocity = Vectors.Up * FlyAwaySpeed;
        _setState(_tossCoin() ? ANIM_STATE_FLY_2 : ANIM_STATE_FLY_1);
    }

    /// <summary>
    /// One handler serves both messages, so it must bear being called more than once.
    /// </summary>
    protected static void _registerCatFailure(EventNoResultHandler handler)
    {
        Jubo.Bus.registerNoResult(LevelEvents.CatMissedBox, handler);
        Jubo.Bus.registerNoResult(LevelEvents.CatFallenBelowBegin, handler);
    }

    private bool _tossCoin() => int.IsOddInteger(Engine.CosmeticRandom.Range(0, 10));
}
