namespace Tavrin.Jubo2.Services;

/// <summary>Where the platform sends analytics events.</summary>
public interface IAnalyticsService
{
    /// <summary>The values are integers, floats and strings. They are only valid during the call.</summary>
    void sendEvent(string name, IReadOnlyDictionary<string, object> values);
}
