namespace Tavrin.Jubo2.Services;

/// <summary>The fixed texts that analytics events carry as values.</summary>
public static class AnalyticsValues
{
    public const string MethodCoins = "Coins";
    public const string MethodAds = "Ads";
    public const string MethodLottery = "Lottery";
    public const string FailReasonFallen = "Fallen";
    public const string FailReasonMissed = "MissedBox";
    public const string FailReasonSquashed = "Squashed";
}
