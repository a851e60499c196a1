namespace Tavrin.Jubo2.UI;

/// <summary>Tells the player to sign in outside the game, so its one button never asks for a sign-in.</summary>
public class PromptForSignInIOSDialog : SignInPromptDialog
{
    protected override int PromptId => localizedPrompt.textIdx;

    public void onOk() => _closeDialog(false);
}
