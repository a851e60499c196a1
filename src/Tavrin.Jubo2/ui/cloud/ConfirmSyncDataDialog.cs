/*
 * Puts the question for one direction of copying, and leaves the copying to whoever hears the
 * answer. The opener sets actionToConfirm before doModal; SyncDataDialog reads the same field back
 * from the message's sender, so it must stay unchanged until then.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Asks before progress is copied to or from the cloud.</summary>
public class ConfirmSyncDataDialog : DialogBase
{
    public ConfirmedSyncAction actionToConfirm;
    public Label prompt = null!;
    public int syncUpPromptId;
    public int syncDownPromptId;

    public override int DialogId => DialogIds.ConfirmSyncData;

    public override void doModal()
    {
        Owner.Active = true;
        if (actionToConfirm == ConfirmedSyncAction.None)
            return;

        int promptId = actionToConfirm == ConfirmedSyncAction.SyncUp ? syncUpPromptId : syncDownPromptId;
        prompt.Text = Jubo.Instance.Strings.expand(promptId);
    }

    public void closeDialog(bool chosenYes) => answer(chosenYes);
}
