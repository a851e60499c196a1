/*
 * Supplies the keys under which AnalyticsDispatcher stores an event's values. The dispatcher adds
 * the first four to each event itself, and callers add the rest. Within one event a repeated key
 * overwrites the earlier value.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>The names of the values that analytics events carry.</summary>
public static class AnalyticsKeys
{
    public const string Version = "JuboVersion";
    public const string Build = "JuboBuild";
    public const string AnalyticsVersion = "AnalyticsVersion";
    /// <summary>
    /// Sent as 1 with each event, since the dispatcher adds it without a value.
    /// </summary>
    public const string ReleaseBuild = "ReleaseBuild";
    public const string LevelIndex = "LevelIndex";
    public const string FailReason = "FailReason";
    public const string Fallen = "Fallen";
    public const string MissedBox = "MissedBox";
    public const string BoxesEntered = "BoxesEntered";
    public const string TotalBoxes = "TotalBoxes";
    public const string RoundCount = "RoundCount";
    public const string WorldIndex = "WorldIndex";
    public const string StarCount = "StarCount";
    public const string LastUnlockedLevel = "LastUnlockedLevel";
    public const string SelectedContinue = "SelectedContinue";
    public const string SelectedSkipLevel = "SelectedSkipLevel";
    public const string SelectedEndLevel = "SelectedEndLevel";
    public const string LevelRetryCount = "LevelRetryCount";
    /// <summary>
    /// The text sent differs from the constant's name, so search reports for PreviouslyCompleted.
    /// </summary>
    public const string AlreadyCompleted = "PreviouslyCompleted";
    public const string ContinueMethod = "ContinueMethod";
    /// <summary>
    /// AdsManager puts the advertisement's unit id here, not a word for its kind.
    /// </summary>
    public const string AdType = "AdUnit";
    public const string AdPlacement = "AdPlacement";
    /// <summary>
    /// Given as a bool and sent as 1 or 0.
    /// </summary>
    public const string AdLoaded = "AdLoaded";
    /// <summary>
    /// This text and others such as Index and Cost are general, so they only make sense together
    /// with the event's name.
    /// </summary>
    public const string AccessoryName = "Name";
    public const string AccessoryIndex = "Index";
    public const string UnlockMethod = "UnlockMethod";
    public const string AccessoryCost = "Cost";
    public const string BaseSardineAmount = "BaseAmount";
    public const string BonusSardineAmount = "BonusAmount";
    public const string UsedDoubleCoins = "UsedDoubleCoins";
    public const string TotalSardineAmount = "TotalSardine";
    public const string Duration = "Duration";
}
