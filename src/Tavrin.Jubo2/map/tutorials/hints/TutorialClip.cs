namespace Tavrin.Jubo2.UI;

/// <summary>A hint in a level that goes away at the first launch, and while the game is paused.</summary>
public sealed class TutorialClip : Component
{
    private CanvasGroup _shown = null!;

    protected override void OnFirstFrame()
    {
        // The pause bar lets the level show through it, and the hint's words would read as if they were on it.
        _shown = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();
        Jubo.Bus.registerNoResult(GameCommand.SlingCat, _onCatSlung);
        Jubo.Bus.registerNoResult(GameCommand.PauseGame, _ => _shown.Opacity = 0);
        Jubo.Bus.registerNoResult(GameCommand.ResumeGame, _ => _shown.Opacity = 1);
    }

    private void _onCatSlung(Message msg) => Owner.Active = false;
}
