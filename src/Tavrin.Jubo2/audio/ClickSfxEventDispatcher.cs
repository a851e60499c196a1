namespace Tavrin.Jubo2.Audio;

/// <summary>Lets a plain button make the click or the start sound.</summary>
public sealed class ClickSfxEventDispatcher : Component
{
    private EventManager? _events;

    public void sendClickEvent() => _send(LevelEvents.ButtonClicked);

    public void sendStartEvent() => _send(LevelEvents.StartClicked);

    private void _send(int msgId) => (_events ??= Jubo.Bus).trigger(msgId, null);
}
