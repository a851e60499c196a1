/*
 * Pushes a body into hops and reports the start and end of each. The inherited start runs _repeat,
 * which ends hops by time, whereas singleHop makes one hop and leaves it to a ground contact to
 * end it and schedule the next. Both share _hopDirect, which is mirrored after each push.
 */
namespace Tavrin.Jubo2;

/// <summary>Hops to alternate sides, either at a fixed rhythm or once after each landing.</summary>
public sealed class PeriodicHop : PeriodicMotion
{
    public float hopInterval = 3;
    public float hopForce = 5;
    public ForceMode forceMode = ForceMode.Impulse;

    /// <summary>Leans the first hop from straight up (0) to the object's forward axis (1).</summary>
    public float directLerpValue;

    public AxisLocks[] hopConstraintList = [];
    public float hopTimePortion = 0.4f;

    private AxisLocks _hopConstraints;
    private Vector3 _hopDirect;
    private bool _hopping;

    public delegate void HopEventDelegate();

    public event HopEventDelegate? OnHopBegin;
    public event HopEventDelegate? OnHopEnd;

    /// <summary>Whether a landing ends the hop and calls for the next.</summary>
    [Transient]
    public bool CanHandleCollision { get; set; }

    public bool IsHopping => _hopping;

    protected override AxisLocks Constraints => _hopConstraints;

    public void singleHop(float initialWait)
    {
        // Drops any hop or rest under way. Unlike start, this leaves the body's locks and Enabled
        // as they are.
        _hopping = false;
        StopAllRoutines();
        StartRoutine(_delayedHop(initialWait));
    }

    protected override void OnCreate()
    {
        // The base saves the body's regular locks here, for stop to restore.
        base.OnCreate();
        _hopConstraints = _combine(hopConstraintList);
        _hopDirect = Vectors.Slerp(Vectors.Up, Transform.Forward, directLerpValue);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Requiring a hop in progress keeps ground contacts during a rest from scheduling extra
        // hops.
        if (!CanHandleCollision || !_hopping || contact.Body?.Owner.Tag != Tags.Ground)
            return;

        _endHop();
        StartRoutine(_delayedHop(hopInterval));
    }

    protected override IEnumerator<Wait> _repeat(float initialWait)
    {
        yield return _rest(initialWait);
        while (true)
        {
            _hop();
            // With an interval of 3 and a portion of 0.4, the hop gets 1.2 seconds and the rest
            // 1.8.
            yield return Wait.Seconds(hopInterval * hopTimePortion);
            _endHop();
            yield return _rest(hopInterval * (1 - hopTimePortion));
        }
    }

    private IEnumerator<Wait> _delayedHop(float wait)
    {
        yield return _rest(wait);
        _hop();
    }

    private void _hop()
    {
        // Handlers run before the push, while IsHopping is still false.
        OnHopBegin?.Invoke();
        rb.AddForce(_hopDirect * hopForce, forceMode);
        _hopDirect = Utility.reflectBy(_hopDirect, Vectors.Up);
        _hopping = true;
    }

    private void _endHop()
    {
        _hopping = false;
        OnHopEnd?.Invoke();
    }
}
