namespace Tavrin.Jubo2.Services;

/// <summary>Builds one analytics event at a time, stamps it with the app's version and sends it.</summary>
public sealed class AnalyticsDispatcher : Component
{
    public const int ANALYTICS_VERSION = 10001;

    private readonly OrderedDictionary<string, object> _eventData = [];
    private string _eventName = "";

    public void beginEvent(string name)
    {
        _eventName = name;
        _resetData();
    }

    public void addEventData(string key, object value) => _eventData[key] = value is bool flag ? flag ? 1 : 0 : value;

    public void addEventData(string key) => addEventData(key, 1);

    public void endEvent() => _send(_eventName);

    public void sendEventWithoutData(string name)
    {
        _resetData();
        _send(name);
    }

    /// <summary>Builds and sends a whole event. Flags are sent as 1 or 0.</summary>
    public void send(string name, params ReadOnlySpan<(string Key, object Value)> values)
    {
        beginEvent(name);
        foreach (var (key, value) in values)
            addEventData(key, value);
        endEvent();
    }

    private void _resetData()
    {
        _eventData.Clear();
        addEventData(AnalyticsKeys.Version, Jubo.Version);
        addEventData(AnalyticsKeys.Build, Jubo.Build);
        addEventData(AnalyticsKeys.AnalyticsVersion, ANALYTICS_VERSION);
        addEventData(AnalyticsKeys.ReleaseBuild);
    }

    private void _send(string name) => Engine.Service<IAnalyticsService>().sendEvent(name, _eventData);
}
