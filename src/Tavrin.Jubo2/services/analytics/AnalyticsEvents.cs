/*
 * Gives callers of AnalyticsDispatcher one shared spelling for each event name. The constant's
 * name can be changed freely in code, whereas its text is what reaches the analytics service.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>The names of the analytics events. Reports depend on the exact spelling, slips included.</summary>
public static class AnalyticsEvents
{
    public const string GameOver = "GameOver";
    public const string FailedAttempt = "FailedAttempt";
    public const string LevelCleared = "LevelCleared";
    public const string UsedRewind = "UsedRewind";
    public const string ReachedWorldBorder = "ReachedWorldBorder";
    /// <summary>
    /// The text differs from the constant's name and has to stay so, because a respelled event
    /// would be counted apart from those already reported under this one.
    /// </summary>
    public const string CrossedWorldBorder = "CorssedWorldBorder";
    public const string LevelReplay = "LevelReplay";
    public const string ContinueDialog = "ContinueDialog";
    public const string AdRequest = "AdRequest";
    public const string UnlockAccessory = "UnlockAccessory";
    public const string BonusModeResult = "BonusModeResult";
    public const string SardineModeResult = "SardineModeResult";
    public const string DressingRoomTime = "DressingRoomTime";
    public const string ShownAccessoryBubble = "ShownAccessoryBubble";
    public const string DailyGiftTapped = "DailyGiftTapped";
    public const string BonusModeTapped = "BonusModeTapped";
    public const string AccessoryBubbleTapped = "AccessoryBubbleTapped";
}
