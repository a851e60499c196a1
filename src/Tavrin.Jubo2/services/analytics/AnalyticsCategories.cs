namespace Tavrin.Jubo2.Services;

/// <summary>Categories, for an analytics service that groups its events.</summary>
public static class AnalyticsCategories
{
    public const string Level = "Level";
    public const string LevelFail = "LevelFail";
    public const string WorldBorder = "WorldBorder";
    public const string LevelContinue = "LevelContinue";
    public const string Ad = "Ad";
}
