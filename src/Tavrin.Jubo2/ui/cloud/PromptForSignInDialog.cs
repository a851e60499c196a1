namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether to sign in to the games service.</summary>
public class PromptForSignInDialog : SignInPromptDialog
{
    /// <summary>What the map is to do once the sign-in has succeeded.</summary>
    public SignInTriggerType triggerType;

    protected override int PromptId => ANDROID_PROMPT_STRING_ID;

    public void onOk() => _closeDialog(true);

    public void onCancel() => _closeDialog(false);
}
