/*
 * Keeps a counter and several flags in Stored, so they outlast the objects that set them. Other
 * code reports wins, advertisements and waits through the small setters, and shouldPrompt answers
 * from the flags.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Decides whether the map may ask for a rating: after a win, and never on top of an advertisement.</summary>
public static class RateAppDialogCheck
{
    public const int INITIAL_WAIT = 20;
    public const int PROMPT_WAIT_MIN = 100;
    public const int PROMPT_WAIT_MAX = 125;

    public static void checkNSetInitialWait()
    {
        // Only a missing counter is set, to -20, so calling this again does not undo progress.
        // Twenty increments bring it to 0.
        if (!Stored.has(RegKeys.PromptRateDialogCounter))
            _setCounter(-INITIAL_WAIT);
    }

    public static void incrementCounter() => _setCounter(Stored.getInt(RegKeys.PromptRateDialogCounter) + 1);

    /// <summary>
    /// Waits are stored as negative numbers, so the longer one is the lower bound: the new value
    /// lies between -125 and -100.
    /// </summary>
    public static void resetCounter() =>
        _setCounter(GameEngine.Current.Random.Range(-PROMPT_WAIT_MAX, -PROMPT_WAIT_MIN));

    public static void setLevelCompletionFlag() => Stored.setFlag(RegKeys.JustClearedAnyLevel);

    public static void clearLevelCompletionFlag() => Stored.setFlag(RegKeys.JustClearedAnyLevel, false);

    public static void setInterstitialFlag() => Stored.setFlag(RegKeys.JustWatchedInterstitial);

    public static void clearInterstitialFlag() => Stored.setFlag(RegKeys.JustWatchedInterstitial, false);

    public static bool shouldPrompt()
    {
        // Read before it is cleared. An advertisement therefore holds back just one call, and
        // asking twice in a row can give two different answers. The win flag is left for
        // clearLevelCompletionFlag.
        bool justInterrupted = Stored.getFlag(RegKeys.JustWatchedInterstitial);
        clearInterstitialFlag();
        return !justInterrupted && !Stored.getFlag(RegKeys.AppRatedFlag) && Stored.getFlag(RegKeys.JustClearedAnyLevel);
    }

    private static void _setCounter(int value) => Stored.setInt(RegKeys.PromptRateDialogCounter, value);
}
