/*
 * Runs as a chain of routines: wait, charge up, smash, push the platform down, hold, haul it back,
 * fly home, and wait again. The one link that is not a routine is the fall, which physics carries
 * out until OnContactBegin meets the ground. Outside the fall the bird is moved by setting its
 * transform, and the positions saved at impact tie it to the platform until both are back up.
 */
namespace Tavrin.Jubo2;

/// <summary>Puffs itself up, slams the platform below it down, and hauls it back. Each phase starts the next.</summary>
public sealed class SmashBird : Bird
{
    public const float PushDownDistance = 2.4f;

    private const int ANIM_STATE_CHARGE_UP = 6;
    private const int ANIM_STATE_SMASH_DOWN = 7;
    private const float RiseTime = 0.2f;
    private const float HoldDownTime = 1;

    public RigidBody rb = null!;
    public Transform tr = null!;
    public float smashInterval = 2;
    public float chargeUpTime = 0.3f;
    public float resumeTime = 1;
    public float returnTime = 1;
    public float tendencyDistance = 0.5f;
    public float smashDownSpeed = 10;
    public float chargeUpScaleValue = 1.5f;
    /// <summary>
    /// OnContactBegin goes by this, so it must be SmashingDown for a contact to count, and each
    /// phase has to keep it up to date.
    /// </summary>
    [Transient] public State state;

    private Vector3 _initScale;
    private Vector3 _initPos;
    private Transform _targetPlatformTr = null!;
    private Vector3 _prePushDownPos;
    private Vector3 _offsetToPlatform;

    public enum State
    {
        Idle,
        ChargingUp,
        SmashingDown,
        PushingDown,
        Returning,
    }

    protected override void OnFirstFrame()
    {
        _initScale = tr.LocalScale;
        _initPos = tr.Position;
        _playIdleAnimation();
        // The first wait is half as long as later ones: 1 s and then 2 s with the default
        // interval.
        StartRoutine(_smashWait(smashInterval * 0.5f));
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Contacts in other phases are dropped, so touching the platform while riding it does not
        // start a second push.
        if (state != State.SmashingDown || contact.Collider.Owner.Tag != Tags.Ground)
            return;

        _targetPlatformTr = contact.Collider.Transform;
        // Physics must let go here, since gravity and the fall's velocity would fight the
        // positions that _ridePlatform sets.
        _turnOffRigidbody();
        _prePushDownPos = _targetPlatformTr.Position;
        // The bird lands at some point on the platform, and keeping this offset holds it at that
        // same point down and up.
        _offsetToPlatform = tr.Position - _prePushDownPos;
        StartRoutine(_pushDown());
    }

    private IEnumerator<Wait> _smashWait(float wait)
    {
        state = State.Idle;
        yield return Wait.Seconds(wait);
        StartRoutine(_chargeUp());
    }

    private IEnumerator<Wait> _chargeUp()
    {
        state = State.ChargingUp;
        for (var puff = new Ramp(chargeUpTime); puff.Running;)
        {
            yield return Wait.Frame;
            _puffUp(puff.advance(Clock));
        }

        _setState(ANIM_STATE_CHARGE_UP);
        var from = tr.Position;
        for (var rise = new Ramp(RiseTime); rise.Running;)
        {
            yield return Wait.Frame;
            tr.Position = from + Vectors.Up * tendencyDistance * rise.advance(Clock);
        }

        _smashDown();
    }

    private void _smashDown()
    {
        _setState(ANIM_STATE_SMASH_DOWN);
        // Hands the bird to physics. It has no time limit, so the chain goes on only once a ground
        // contact arrives.
        rb.IsKinematic = false;
        rb.UsesGravity = true;
        rb.Velocity = -Vectors.Up * smashDownSpeed;
        state = State.SmashingDown;
    }

    private IEnumerator<Wait> _pushDown()
    {
        state = State.PushingDown;
        // Lasts as long as the distance takes at the speed of the smash, 2.4 / 10 = 0.24 s by
        // default, so the platform sinks as fast as the bird was sent down. The speed must be
        // above zero.
        for (var push = new Ramp(PushDownDistance / smashDownSpeed); push.Running;)
        {
            yield return Wait.Frame;
            _ridePlatform(push.advance(Clock));
        }

        StartRoutine(_preResumeWait(HoldDownTime));
    }

    private IEnumerator<Wait> _preResumeWait(float wait)
    {
        yield return Wait.Seconds(wait);
        StartRoutine(_resume());
    }

    private IEnumerator<Wait> _resume()
    {
        state = State.Returning;
        for (var lift = new Ramp(resumeTime); lift.Running;)
        {
            yield return Wait.Frame;
            // Runs from 1 down to 0 and drives two things at once, the platform's rise and the
            // bird's shrinking, so both finish together.
            float left = 1 - lift.advance(Clock);
            _ridePlatform(left);
            _puffUp(left);
        }

        _playIdleAnimation();
        StartRoutine(_returnPosition());
    }

    private IEnumerator<Wait> _returnPosition()
    {
        // Lifting the platform brings the bird only to where it hit, so this last flight covers
        // the way from there to its starting place.
        var from = tr.Position;
        for (var flight = new Ramp(returnTime); flight.Running;)
        {
            yield return Wait.Frame;
            tr.Position = Vectors.Lerp(from, _initPos, flight.advance(Clock));
        }

        StartRoutine(_smashWait(smashInterval));
    }

    /// <summary>
    /// The target is an absolute size on all three axes, not a factor: from a scale of 1 towards
    /// 1.5, a share of 0.5 gives 1.25.
    /// </summary>
    private void _puffUp(float share) => tr.LocalScale = Vectors.Lerp(_initScale, new Vector3(chargeUpScaleValue), share);

    private void _ridePlatform(float shareDown)
    {
        // Measured from the saved position and not from the last frame, so no error builds up: a
        // share of 0.25 is 0.6 below the start, and 0 is exactly the start.
        _targetPlatformTr.Position = _prePushDownPos - Vectors.Up * PushDownDistance * shareDown;
        // Must follow the platform's move, as it reads the new position.
        tr.Position = _targetPlatformTr.Position + _offsetToPlatform;
    }

    private void _turnOffRigidbody()
    {
        rb.UsesGravity = false;
        rb.IsKinematic = true;
    }
}
