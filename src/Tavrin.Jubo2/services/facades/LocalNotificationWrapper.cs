namespace Tavrin.Jubo2.Services;

/// <summary>Reminders, which no platform of ours offers: none can be scheduled and none is pending.</summary>
public sealed class LocalNotificationWrapper : Component
{
    public bool HasPendingNotification => false;
    public bool CanScheduleNotification => false;

    public void initialize() { }
    public void schedule(DateTime time, NotificationDesc desc) { }
    public void cancelAll() { }
    public void clearAll() { }
}
