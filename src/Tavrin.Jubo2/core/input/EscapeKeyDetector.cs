namespace Tavrin.Jubo2;

/// <summary>Announces the back key on the current scene's bus.</summary>
public sealed class EscapeKeyDetector : Component
{
    protected override void OnFrame()
    {
        if (!Engine.Input.WasPressed(Key.Escape) || Jubo.Instance.Ads.IsShowing)
            return;

        // A notice that stands over every scene takes the key first, as its OK, or the scene under it would move.
        if (Engine.FindComponent<UI.StandingNotice>() is { } notice)
            notice.close();
        else
            Jubo.Bus.trigger(LevelEvents.EscapeButtonTapped, this);
    }
}
