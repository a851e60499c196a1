/*
 * Answers false to each state query and ignores each command, so game code can call it without
 * checking for support. Turning recording on changes nothing: TurnedOnRecording stays false
 * afterwards, and metadata passed to setMeta is dropped.
 */
namespace Tavrin.Jubo2.Services;

/// <summary>Gameplay recording, which no platform of ours offers: nothing is ever recording.</summary>
public sealed class EveryplayControl : Component
{
    public bool IsRecording => false;
    public bool IsPaused => false;
    public bool CanRecord => false;
    public bool TurnedOnRecording => false;
    public bool HasVideo => false;

    public void initialize() { }
    public void start() { }
    public void stop() { }
    public void pause() { }
    public void resume() { }
    public void setMeta(string key, object value) { }
    public void play() { }
    public void show() { }
    public void showSharingDialog() { }
    public void turnOn() { }
    public void turnOff() { }
}
