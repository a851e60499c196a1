/*
 * Keeps a button's label, animation and particles in step with a cooldown that is looked up over
 * the bus. _restart asks for the seconds left and either lights the button or starts a countdown.
 * It runs on the first frame, whenever the button is shown again, and when the gift or bonus mode
 * is used. The countdown itself goes by game time, and asks the bus again before it lights the
 * button.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Counts down the gift's or the bonus mode's cooldown on its button, then lights the button.</summary>
public sealed class DailyGiftTimer : Component
{
    private const int SECONDS_PER_MINUTE = 60;
    private const int SECONDS_PER_HOUR = 3600;
    private const int SECONDS_PER_DAY = 24 * SECONDS_PER_HOUR;
    private const float RECHECK_INTERVAL = 0.5f;

    public Label timerLabel = null!;
    public ParticleSystem animParticle = null!;
    public Animator buttonAnim = null!;
    public bool forDailyGift = true;

    private bool _started;

    internal static string _getTimerLabel(int timerInSec)
    {
        // 45 gives "45s" and 125 gives "02m05s". 3725 splits into 1, 2 and 5, giving "01h" above
        // "02m05s", and a full day or more gives "24h".
        int hours = timerInSec / SECONDS_PER_HOUR;
        int minutes = timerInSec % SECONDS_PER_HOUR / SECONDS_PER_MINUTE;
        int seconds = timerInSec % SECONDS_PER_MINUTE;
        return timerInSec switch
        {
            < SECONDS_PER_MINUTE => $"{seconds:D2}s",
            < SECONDS_PER_HOUR => $"{minutes:D2}m{seconds:D2}s",
            < SECONDS_PER_DAY => $"{hours:D2}h\n{minutes:D2}m{seconds:D2}s",
            _ => "24h",
        };
    }

    protected override void OnFirstFrame()
    {
        var (triggered, reset) = forDailyGift
            ? (LevelEvents.DailyGiftClaimed, GameCommand.ResetDailyGiftCooldown)
            : (LevelEvents.BonusModeTriggered, GameCommand.ResetBonusModeCooldown);
        Jubo.Bus.registerNoResult(triggered, _onTargetTriggered);
        Jubo.Bus.registerNoResult(reset, _cmdResetCooldown);
        _started = true;
        _restart();
    }

    // Hiding the button ended the countdown's routine.
    protected override void OnSwitchOn()
    {
        // The object can be switched on before its first frame; OnFirstFrame then does the first
        // restart itself, once it has registered its handlers.
        if (_started)
            _restart();
    }

    private void _onTargetTriggered(Message msg) => _restart();

    private void _cmdResetCooldown(Message cmd) => _setReady(true);

    private int _getTimerSeconds() => Jubo.Bus.query(
        forDailyGift ? GeneralQueries.GetDailyGiftTimeRemaining : GeneralQueries.GetBonusModeTimeRemaining, this).iv;

    private void _restart()
    {
        int seconds = _getTimerSeconds();
        _setReady(seconds <= 0);
        // Without this, a restart would leave two countdowns writing to the same label.
        StopAllRoutines();
        if (seconds > 0)
            StartRoutine(_countDown(seconds));
    }

    private IEnumerator<Wait> _countDown(int seconds)
    {
        for (; seconds > 0; seconds--)
        {
            timerLabel.Text = _getTimerLabel(seconds);
            yield return Wait.Seconds(1);
        }

        // Game time can run ahead of the clock that decides.
        timerLabel.Owner.Active = false;
        // During this wait the label is hidden but the button stays unlit, until the bus reports
        // no time left.
        while (_getTimerSeconds() > 0)
            yield return Wait.Seconds(RECHECK_INTERVAL);

        _setReady(true);
    }

    private void _setReady(bool ready)
    {
        timerLabel.Owner.Active = !ready;
        buttonAnim.SetBool("Active", ready);
        if (ready)
            animParticle.Play();
        else
            animParticle.Stop();
    }
}
