/*
 * The time to the next charge is counted down locally, and the brake is asked to recharge only
 * when little time is left. _updateChargeLabel then takes the true charges and time from the brake
 * again, which corrects any drift.
 */
namespace Tavrin.Jubo2;

/// <summary>A button that refills the brake, labelled with its charges and the time to the next.</summary>
public sealed class TestResetPowerupButton : Component
{
    public TitleBrake powerUp = null!;
    public Label chargeLabel = null!;
    public float checkRechargeThreshold = 1;

    private int _charges;
    private float _remainingTime;

    protected override void OnFirstFrame()
    {
        powerUp.tryRecharge();
        _updateChargeLabel();
    }

    protected override void OnFrame()
    {
        _remainingTime -= Clock.Delta;
        // With the default threshold of 1, the label counts down while more than a second is left.
        // After that the brake is asked each frame, until it reports a new charge.
        if (_remainingTime > checkRechargeThreshold)
            _showCountdown();
        else if (powerUp.tryRecharge() > 0)
            _updateChargeLabel();
    }

    public void onPressed()
    {
        Jubo.Bus.trigger(GameCommand.PowerUpRechargeAll, this);
        _updateChargeLabel();
    }

    private void _updateChargeLabel()
    {
        _charges = powerUp.Charges;
        _remainingTime = powerUp.SecondsToNextCharge;
        // Enabled only while charges are missing. A full brake shows the bare count, without a
        // time.
        Enabled = _charges != powerUp.totalCharges;
        if (Enabled)
            _showCountdown();
        else
            chargeLabel.Text = $"{_charges}";
    }

    private void _showCountdown() => chargeLabel.Text = $"{_charges}({_formattedTimeString(_remainingTime)})";

    private static string _formattedTimeString(float remainingTime)
    {
        // Fractions are cut off, so 125.7 s gives 02:05. Minutes are not split into hours: 3600 s
        // gives 60:00.
        var (minutes, seconds) = Math.DivRem((int)remainingTime, (int)TimeSpan.SecondsPerMinute);
        return $"{minutes:D2}:{seconds:D2}";
    }
}
