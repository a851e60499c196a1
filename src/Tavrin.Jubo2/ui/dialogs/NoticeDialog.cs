namespace Tavrin.Jubo2.UI;

/// <summary>A dialog with nothing to choose: closing it is its answer.</summary>
public abstract class NoticeDialog : DialogBase
{
    public override void doModal()
    {
        Owner.Active = true;
        sendShown();
    }

    public sealed override void close() => answer(false);

    protected sealed override void hideForAnswer() => base.close();
}
