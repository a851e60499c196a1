/*
 * Holds the action texts for grouped events. Some texts, such as MissedBox and AdRequest, also
 * occur among the event names or keys, but each constant is separate and changing one leaves the
 * others alone.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Actions, for an analytics service that groups its events.</summary>
public static class AnalyticsActions
{
    public const string Fail = "Fail";
    public const string Cleared = "Cleared";
    public const string Replay = "Replay";
    public const string Fall = "Fall";
    public const string MissedBox = "MissedBox";
    public const string Reached = "Reached";
    public const string Crossed = "Crossed";
    public const string End = "End";
    public const string Skip = "Skip";
    public const string Continue = "Continue";
    public const string AdRequest = "AdRequest";
}
