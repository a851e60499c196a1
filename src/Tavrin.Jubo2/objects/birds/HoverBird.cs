/*
 * Grips its box on creation, before the first frame starts the turning, and frees the box to
 * rotate about the vertical axis. Turn events only change the animator's speed. When the cat
 * enters the held box, turning stops, the box gets its old locks back, and the bird leaves after a
 * short wait. Without an initial target nothing is gripped, so no box entry sends it away.
 */
namespace Tavrin.Jubo2;

/// <summary>Holds a box in the air and keeps turning its opening away, until the cat gets in.</summary>
public sealed class HoverBird : Bird
{
    private const float TurningAnimationSpeed = 1.5f;
    private const float FlyAwayWait = 0.25f;

    public RigidBody rb = null!;
    public FixedJointConnector jointConnector = null!;
    public RigidBody? initialConnectTarget;
    public PeriodicTurn turn = null!;
    public float initialTurnWait = 0.5f;

    private AxisLocks _oldTargetConstraints;

    protected override void OnCreate()
    {
        if (initialConnectTarget == null)
            return;

        jointConnector.attach(initialConnectTarget);
        _clearRotationConstraint(initialConnectTarget);
        initialConnectTarget.UsesGravity = false;
    }

    protected override void OnFirstFrame()
    {
        Jubo.Bus.registerNoResult(LevelEvents.CatEnteredBox, _onCatEnteredBox);
        _registerCatFailure(_onCatDies);
        turn.OnTurnBegin += _onTurnBegin;
        turn.OnTurnEnd += _onTurnEnd;
        turn.start(initialTurnWait);
    }

    private void _clearRotationConstraint(RigidBody target)
    {
        // Saves the whole set of locks rather than the one bit, so a box whose rotation was free
        // from the start is not locked on release.
        _oldTargetConstraints = target.Locks;
        target.Locks &= ~AxisLocks.RotationY;
    }

    private void _restoreRotationConstraint(RigidBody target) => target.Locks = _oldTargetConstraints;

    private void _onTurnBegin() => animCtrl.Speed = TurningAnimationSpeed;

    private void _onTurnEnd() => animCtrl.Speed = 1;

    private void _onCatEnteredBox(Message msg)
    {
        // The pattern also supplies the box, whose body is needed below after detach has cleared
        // ConnectedBody.
        if (msg.sender is not Box box || !jointConnector.holds(box))
            return;

        Jubo.Bus.unregisterNoResult(LevelEvents.CatEnteredBox, _onCatEnteredBox);
        turn.stop();
        jointConnector.detach();
        // Comes after turn.stop, because the turning needs the vertical axis unlocked.
        _restoreRotationConstraint(box.rb);
        StartRoutine(_flyAway());
    }

    private IEnumerator<Wait> _flyAway()
    {
        yield return Wait.Seconds(FlyAwayWait);
        // A kinematic body does not move by its velocity, so this must precede _takeOff.
        rb.IsKinematic = false;
        _takeOff(rb);
    }

    private void _onCatDies(Message msg)
    {
        turn.stop();
        _setState(ANIM_STATE_LAUGH_BEGIN);
    }
}
