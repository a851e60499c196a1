namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether to quit the game.</summary>
public class ConfirmExitDialog : DialogBase
{
    private const float FrameScale = 0.88f;

    public UiRect frameTr = null!;

    private Message? _showUpNotify;

    public override int DialogId => DialogIds.ConfirmExit;

    public override void doModal()
    {
        showFrame(frameTr, FrameScale);
        Jubo.Bus.trigger(_showUpNotify ??= makeShownMessage());
    }

    public void onOk() => answer(true);

    public void onCancel() => answer(false);
}
