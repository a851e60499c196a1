/*
 * Keeps the remaining seconds in engine state and in stored settings, and reduces them by the time
 * spent in levels. Read the stored value first, then bracket each level with setLevelStart and
 * setLevelEnd, and write to save the result. While switched off, the timer counts as elapsed and
 * the level calls do nothing.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Counts down the seconds of level play that must pass between two pop-up advertisements.</summary>
public static class PopUpAdsTimer
{
    public const long POPUP_ADS_INTERVAL = 30;

    private static Countdown Timer => GameEngine.Current.State<Countdown>();

    public static void readRemainingTime()
    {
        Timer._enabled = !Stored.getFlag(RegKeys.PopUpAdsTimerDisabled);
        if (!Timer._enabled)
            return;

        if (Stored.getLong(RegKeys.LastPopUpAdsTimestamp) is { } seconds)
            Timer._remainingSeconds = seconds;
        else
            resetRemainingTime();
    }

    public static void resetRemainingTime()
    {
        Timer._remainingSeconds = POPUP_ADS_INTERVAL;
        // Also turns a switched-off timer back on, and must precede the write, which does nothing
        // while the timer is off.
        _switch(on: true);
        writeRemainingTime();
    }

    public static void writeRemainingTime()
    {
        if (!Timer._enabled)
            return;

        // A level may overrun the interval and leave a negative value, which is raised to zero
        // before saving.
        Timer._remainingSeconds = Math.Max(0, Timer._remainingSeconds);
        Stored.setLong(RegKeys.LastPopUpAdsTimestamp, Timer._remainingSeconds);
    }

    public static void setLevelStart()
    {
        if (Timer._enabled)
            Timer._startingTime = GameEngine.Current.SteadyNow;
    }

    public static void setLevelEnd()
    {
        // The cast drops fractions: 12.9 seconds of play takes 30 down to 18.
        if (Timer._enabled)
            Timer._remainingSeconds -= (long)(GameEngine.Current.SteadyNow - Timer._startingTime).TotalSeconds;
    }

    public static bool isElapsed() => !Timer._enabled || Timer._remainingSeconds <= 0;

    public static void turnOff() => _switch(on: false);

    private static void _switch(bool on)
    {
        Timer._enabled = on;
        Stored.setFlag(RegKeys.PopUpAdsTimerDisabled, !on);
    }

    private sealed class Countdown
    {
        public bool _enabled = true;
        public long _remainingSeconds;
        public DateTime _startingTime;
    }
}
