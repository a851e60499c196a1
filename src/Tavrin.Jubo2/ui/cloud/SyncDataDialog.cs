/*
 * Compares the two saves in side-by-side panels and runs a copy only after a second dialog has
 * confirmed it. A sync button passes its direction to confirmDlg, whose answer comes back over the
 * bus to _onDialogClosed, and that starts the copy on Jubo. The end of a pull or a copy also
 * arrives as a bus message, and both handlers finish in _showRemote. Between start and end the
 * buttons stay disabled.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Shows the cloud's saved game beside this device's and copies one over the other on request.</summary>
public class SyncDataDialog : DialogBase
{
    private const int SyncDownButton = 1;

    public UiRect frameTr = null!;
    public CloudSavePanel remoteSavePanel = null!;
    public CloudSavePanel localSavePanel = null!;
    public ConfirmSyncDataDialog confirmDlg = null!;
    public SceneObject processMaskObj = null!;
    public SceneObject loadingProgressObj = null!;
    public Image[] btnHotZones = [];
    public Image[] btnImages = [];
    public Color disabledColor;

    private bool _registeredHandlers;

    public override int DialogId => DialogIds.SyncDataDialog;

    private static Jubo2SavedData Remote => Jubo.Instance.RemoteSave;

    public override void doModal()
    {
        Jubo app = Jubo.Instance;
        _registerHandlers();
        Owner.Active = true;
        remoteSavePanel.updateContent(Remote);
        // Without valid cloud data the pull is started here and the buttons wait for
        // CloudDataPulled. The indicator goes on before the call, so that an answer arriving
        // during it would still switch it off.
        if (!Remote.hasValidData)
        {
            _enableButtons(false);
            loadingProgressObj.Active = true;
            app.SyncDataBackend.pull(Remote.Name, Remote);
        }

        app.LocalSave.Timestamp = Engine.LocalNow;
        localSavePanel.updateContent(app.LocalSave);
        frameTr.popIn();
    }

    public void onClose() => answer(true);

    public void onSyncUp() => _confirm(ConfirmedSyncAction.SyncUp);

    public void onSyncDown() => _confirm(ConfirmedSyncAction.SyncDown);

    private void _registerHandlers()
    {
        // The dialog can be opened many times, but its handlers are to be registered once.
        if (_registeredHandlers)
            return;

        _registeredHandlers = true;
        Jubo.Bus.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        Jubo.Bus.registerNoResult(ServiceEvents.SyncDataCompleted, _onSyncDataCompleted);
        Jubo.Bus.registerNoResult(ServiceEvents.CloudDataPulled, _onCloudDataPulled);
    }

    private void _confirm(ConfirmedSyncAction action)
    {
        confirmDlg.actionToConfirm = action;
        confirmDlg.doModal();
    }

    private void _onDialogClosed(Message msg)
    {
        // DialogClosed is shared by the dialogs, this one included, so the id, a yes and the
        // sender's type must all match; a no ends here with nothing changed.
        if (msg is not { data: { iv: DialogIds.ConfirmSyncData, bv: true }, sender: ConfirmSyncDataDialog confirmed })
            return;

        // Copying down also needs valid cloud data, or a yes would do nothing but close the
        // question; copying up has no such condition.
        if (confirmed.actionToConfirm == ConfirmedSyncAction.SyncDown && Remote.hasValidData)
        {
            _showBusy();
            Jubo.Instance.syncDownSave();
        }
        else if (confirmed.actionToConfirm == ConfirmedSyncAction.SyncUp)
        {
            _showBusy();
            Jubo.Instance.syncUpSave();
        }
    }

    private void _onCloudDataPulled(Message msg)
    {
        loadingProgressObj.Active = false;
        _showRemote();
    }

    private void _onSyncDataCompleted(Message msg)
    {
        processMaskObj.Active = false;
        _showRemote();
    }

    private void _showBusy()
    {
        _enableButtons(false);
        processMaskObj.Active = true;
    }

    private void _showRemote()
    {
        _enableButtons(true);
        // Must follow _enableButtons(true), which switches on button 1 as well; with no valid
        // cloud data it is switched off again, while the others stay on.
        _enableButton(SyncDownButton, Remote.hasValidData);
        remoteSavePanel.updateContent(Remote);
    }

    private void _enableButtons(bool enabled)
    {
        for (int i = 0; i < btnHotZones.Length; i++)
            _enableButton(i, enabled);
    }

    /// <summary>
    /// Both arrays share one index, so btnImages needs an entry for each hot zone.
    /// </summary>
    private void _enableButton(int idx, bool enabled)
    {
        btnHotZones[idx].Enabled = enabled;
        btnImages[idx].Color = enabled ? Color.White : disabledColor;
    }
}
