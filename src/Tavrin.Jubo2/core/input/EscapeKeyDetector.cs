namespace Tavrin.Jubo2;

/// <summary>Announces the back key on the current scene's bus.</summary>
public sealed class EscapeKeyDetector : Component
{
    protected override void OnFrame()
    {
        if (!Engine.Input.WasPressed(Key.Escape) || Jubo.Instance.Ads.IsShowing)
            return;

        // The notices that stand over the scene take the key first, as their OK, or the scene under them would move.
        if (Engine.FindComponent<UI.StandingNotice>() is { } notice)
            notice.close();
        else if (Engine.FindComponent<UI.PhotoNotice>() is { } photo)
            photo.close();
        else
            Jubo.Bus.trigger(LevelEvents.EscapeButtonTapped, this);
    }
}
