namespace Tavrin.Jubo2;

/// <summary>A move that a body repeats after rests, under axis locks of its own.</summary>
public abstract class PeriodicMotion : Component
{
    public RigidBody rb = null!;

    private AxisLocks _regularConstraints;

    /// <summary>The game time at which the latest rest ends; none once the motion is stopped.</summary>
    public double? NextMoveAt { get; private set; }

    protected abstract AxisLocks Constraints { get; }

    public void start(float initialWait)
    {
        rb.Locks = Constraints;
        Enabled = true;
        StopAllRoutines();
        StartRoutine(_repeat(initialWait));
    }

    public void stop()
    {
        StopAllRoutines();
        NextMoveAt = null;
        Enabled = false;
        rb.Locks = _regularConstraints;
    }

    protected static AxisLocks _combine(AxisLocks[] locks) => locks.Aggregate(default(AxisLocks), (all, one) => all | one);

    protected override void OnCreate() => _regularConstraints = rb.Locks;

    protected abstract IEnumerator<Wait> _repeat(float initialWait);

    protected Wait _rest(float seconds)
    {
        NextMoveAt = Clock.Elapsed + seconds;
        return Wait.Seconds(seconds);
    }
}
