namespace Tavrin.Jubo2;

/// <summary>Announces the back key on the current scene's bus.</summary>
public sealed class EscapeKeyDetector : Component
{
    protected override void OnFrame()
    {
        if (Engine.Input.WasPressed(Key.Escape) && !Jubo.Instance.Ads.IsShowing)
            Jubo.Bus.trigger(LevelEvents.EscapeButtonTapped, this);
    }
}
