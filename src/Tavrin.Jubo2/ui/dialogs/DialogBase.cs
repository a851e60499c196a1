namespace Tavrin.Jubo2.UI;

/// <summary>A modal dialog: shown while its object is active, answering on the scene's bus.</summary>
public abstract class DialogBase : Component
{
    public abstract int DialogId { get; }

    public abstract void doModal();

    public virtual void close() => Owner.Active = false;

    /// <summary>Activates the dialog and pops its frame in.</summary>
    protected void showFrame(Transform frame, float scale = 1)
    {
        Owner.Active = true;
        frame.popIn(scale);
    }

    protected void sendShown() => Jubo.Bus.send(LevelEvents.DialogShown, this, iv: DialogId);

    /// <summary>Clicks, hides and reports. Hiding comes first so that a listener may reopen the dialog.</summary>
    protected void answer(bool bv, float fv1 = 0, int clickEvent = LevelEvents.ButtonClicked)
    {
        Jubo.Bus.trigger(clickEvent, this);
        hideForAnswer();
        sendClosed(bv, fv1);
    }

    protected void sendClosed(bool bv, float fv1 = 0) =>
        Jubo.Bus.send(LevelEvents.DialogClosed, this, iv: DialogId, bv: bv, fv1: fv1);

    protected virtual void hideForAnswer() => close();
}
