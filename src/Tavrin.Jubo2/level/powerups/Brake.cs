/*
 * Spends a charge in use, records the body's motion and enables the component; OnFrame then blends
 * the body towards rest and disables the component once _ticks reaches 1. The charge count and
 * recharge start are kept in Stored, under the same keys that TitleBrake reads to count returned
 * charges.
 */
namespace Tavrin.Jubo2;

/// <summary>Takes away the cat's horizontal speed and turns it upright. Its charges last across launches.</summary>
public sealed class Brake : PowerUpBase
{
    private const float RotationLerpCoeff = 2;

    private static readonly Vector3 PseudoForward = Vector3.UnitX;

    public float slowDownTime = 0.5f;

    private RigidBody _targetRb = null!;
    private float _ticks;
    private float _rate;
    private Vector3 _startV;
    private Quaternion _fromRot;
    private Quaternion _toRot;
    private DateTime _rechargeStartTime;

    // Set up before any first frame, so that the stored charges read on being equipped are never overwritten.
    protected override void OnCreate()
    {
        _totalCharges = _charges = baseCharges;
        _toRot = Rotations.Look(PseudoForward);
        Enabled = false;
    }

    public override void onEquipped(Cat cat)
    {
        _targetRb = cat.rb;
        _charges = Stored.getInt(RegKeys.BrakeTotalCharge, _totalCharges);
        _rechargeStartTime = new DateTime(Stored.getTicks(RegKeys.BrakeRechargeStartTime));
    }

    public override void use()
    {
        // Must be read before the decrement. A recharge period begins on leaving full or when none
        // is stored, so going from 8 to 7 of 9 keeps the time already waited.
        var wasFull = _charges == _totalCharges;
        Stored.setInt(RegKeys.BrakeTotalCharge, --_charges);
        if (wasFull || _rechargeStartTime.Ticks == 0)
        {
            _rechargeStartTime = Engine.SteadyNow;
            Stored.setTicks(RegKeys.BrakeRechargeStartTime, _rechargeStartTime.Ticks);
        }

        _startV = _targetRb.Velocity with { Y = 0 };
        _fromRot = _targetRb.Rotation;
        _ticks = 0;
        _rate = 1 / slowDownTime;
        Enabled = true;
    }

    public override void addCharges(int amount) { }

    protected override void OnFrame()
    {
        // Progress runs from 0 to 1: with slowDownTime 0.5 the rate is 2, so 0.1 s adds 0.2.
        _ticks += Clock.Delta * _rate;
        // Y comes from the live velocity, so a fall goes on while the horizontal speed fades.
        _targetRb.Velocity = Vectors.Lerp(_startV, Vector3.Zero, _ticks) with { Y = _targetRb.Velocity.Y };
        // The doubled progress has the cat upright at _ticks 0.5, halfway through the braking.
        _targetRb.Rotation = Rotations.Slerp(_fromRot, _toRot, _ticks * RotationLerpCoeff);
        _targetRb.AngularVelocity = Vector3.Zero;
        Enabled = _ticks < 1;
    }
}
