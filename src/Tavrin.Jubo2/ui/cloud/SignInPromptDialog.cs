/*
 * Shows the frame and fills in the prompt, whose string index the subclass supplies through
 * PromptId. The buttons of the subclasses end in _closeDialog, which answers with the player's
 * choice.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>What the two sign-in prompts share, their dialog id included.</summary>
public abstract class SignInPromptDialog : DialogBase
{
    public const int IOS_PROMPT_STRING_ID = 148;
    public const int ANDROID_PROMPT_STRING_ID = 149;
    public const int FIREOS_PROMPT_STRING_ID = 150;

    public UiRect frameTr = null!;
    public LocalizedTextLabel localizedPrompt = null!;

    public override int DialogId => DialogIds.PromptForSignIn;

    protected abstract int PromptId { get; }

    public override void doModal()
    {
        showFrame(frameTr);
        _updateLocalizedPrompt();
    }

    protected void _closeDialog(bool selectedOk) => answer(selectedOk);

    /// <summary>
    /// Looks the text up anew at each doModal. PromptForSignInIOSDialog takes its index from
    /// localizedPrompt itself, so that field must be assigned before the dialog is shown.
    /// </summary>
    private void _updateLocalizedPrompt() => localizedPrompt.targetLabel.Text = Jubo.Instance.Strings[PromptId];
}
