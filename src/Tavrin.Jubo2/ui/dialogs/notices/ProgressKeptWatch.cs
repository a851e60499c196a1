namespace Tavrin.Jubo2.UI;

/// <summary>
/// Shows the <see cref="ProgressKeptNotice"/> once, when the title has done asking for a language and no other notice
/// stands, so that it is read in the player's language and alone.
/// </summary>
public sealed class ProgressKeptWatch : Component
{
    protected override void OnFrame()
    {
        bool asking = Jubo.Instance.Scene is null or LoadingScene
        {
            stage: LoadingScene.Stage.StartingUp or LoadingScene.Stage.SelectLanguage,
        };
        if (asking || Engine.FindComponent<StandingNotice>() != null)
            return;

        ProgressKeptNotice.show(Engine.Settings.KeptUnreadable);
        Remove();
    }
}
