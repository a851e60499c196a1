namespace Tavrin.Jubo2.Localization;

/// <summary>The strings that the code asks for by number. The string tables pin each of them to that number.</summary>
public static class StringIds
{
    public const int LocalNotificationBody = 83;
    public const int UnlockMapViewItemCondition = 113;
    public const int SardineModeTitle = 119;
}
