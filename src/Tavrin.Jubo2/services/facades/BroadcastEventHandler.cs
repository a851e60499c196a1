namespace Tavrin.Jubo2.Services;

/// <summary>Where a platform with live broadcasting would turn its reports into messages.</summary>
public sealed class BroadcastEventHandler : Component
{
    public string errorMsg = "";

    public void onPickedService() { }
    public void onPickServiceFailed(string errorMsg) { }
    public void onBroadcastStarted() { }
    public void onBroadcastStartFailed(string errorMsg) { }
    public void onBroadcastStopped() { }
    public void onBroadcastStopFailed(string errorMsg) { }
    public void onBroadcastStopFromError(string errorMsg) { }
}
