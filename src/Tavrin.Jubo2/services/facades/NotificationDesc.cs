namespace Tavrin.Jubo2.Services;

/// <summary>What a reminder says and how it sounds.</summary>
public struct NotificationDesc
{
    public string? action;
    public string? body;
    public string? soundName;
}
