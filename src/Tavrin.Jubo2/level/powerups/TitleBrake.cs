namespace Tavrin.Jubo2;

/// <summary>Counts the brake charges that have come back since the stored start of the recharge.</summary>
public sealed class TitleBrake : Component
{
    public int totalCharges = 9;

    /// <summary>Seconds per charge.</summary>
    public long rechargeTime = 1800;

    private DateTime _lastTimestamp;

    public int Charges { get; private set; }

    public float SecondsToNextCharge => (float)(rechargeTime - (Engine.SteadyNow - _lastTimestamp).TotalSeconds);

    protected override void OnCreate()
    {
        Charges = Stored.getInt(RegKeys.BrakeTotalCharge, totalCharges);
        _lastTimestamp = new DateTime(Stored.getTicks(RegKeys.BrakeRechargeStartTime));
        tryRecharge();
    }

    protected override void OnFirstFrame() =>
        Jubo.Bus.registerNoResult(GameCommand.PowerUpRechargeAll, _cmdRechargeAll);

    /// <summary>Returns how many charges have come due, also those for which there was no room.</summary>
    public int tryRecharge()
    {
        var now = Engine.SteadyNow;
        var elapsed = (long)(now - _lastTimestamp).TotalSeconds;
        if (elapsed < rechargeTime)
            return 0;

        var (due, remainder) = Math.DivRem(elapsed, rechargeTime);
        _store((int)Math.Clamp(Charges + due, 0, totalCharges), now.AddSeconds(-remainder));
        return (int)Math.Min(due, int.MaxValue);
    }

    private void _cmdRechargeAll(Message cmd) => _store(totalCharges, Engine.SteadyNow);

    private void _store(int charges, DateTime periodStart)
    {
        Charges = charges;
        _lastTimestamp = periodStart;
        Stored.setInt(RegKeys.BrakeTotalCharge, charges);
        Stored.setTicks(RegKeys.BrakeRechargeStartTime, periodStart.Ticks);
    }
}
