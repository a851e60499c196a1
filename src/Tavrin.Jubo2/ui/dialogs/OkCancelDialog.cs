namespace Tavrin.Jubo2.UI;

/// <summary>A two-button dialog that pops in and announces itself with a long-lived message without a sender.</summary>
public abstract class OkCancelDialog : DialogBase
{
    public UiRect frameTr = null!;
    public LocalizedTextLabel[] localizedLabels = [];

    private Message? _showUpNotify;

    protected virtual float FrameScale => 1;

    public override void doModal()
    {
        UpdateLocalizedTextLabels.updateLabels(localizedLabels);
        showFrame(frameTr, FrameScale);
        Jubo.Bus.trigger(_showUpNotify ??= new(LevelEvents.DialogShown) { data = { iv = DialogId } });
    }

    public void onOk() => answer(true);

    public void onCancel() => answer(false);
}
