/*
 * Runs the dressing room from bus messages. ShowDressingRoom fades the room in and may open a tab;
 * the ways out meet in _leave, which starts a fade, and _onFadeOutEnd finishes the exit when that
 * fade reports its end. Dialog messages stop and resume the cat's spin, and the answer to the
 * purchase dialog decides whether the basket is paid for, emptied or kept. _isCurrentView ties
 * these together: outside the room, the escape key, unlock prompts and spin resumes do nothing.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The dressing room, which lies under the map: entering it, leaving it, and its dialogs.</summary>
public sealed partial class DressMenuManager : Component
{
    private const float FADE_TIME = 0.5f;
    private const float NEW_SHARD_WAIT = 0.5f;

    public ShowHideCanvas showHideCanvas = null!;
    public dragSpin spinCat = null!;
    public PurchaseLockedItemDialog purchaseLockedDlg = null!;
    public DressRoomSettingLockedDialog lockedDlg = null!;
    public TakeScreenshoot scrnshot = null!;
    public FadingMask fadingMask = null!;
    public bool autoOpenTabs;
    public DressingRoomBackground[] bgList = [];
    public DressRoomPurchaseButton purchaseButton = null!;
    public ScreenshotPreviewDialog scrnshotPreviewDlg = null!;
    public NewItemsBadge[] newItemsBadges = [];

    /// <summary>
    /// True from the end of the show command until _leave, so it is already false while the room
    /// fades out.
    /// </summary>
    private bool _isCurrentView;
    private EventManager _events = null!;
    private DateTime _enterTime;

    public void onBackBtnClicked()
    {
        // A basket with items holds the player in the room until the dialog is answered, and the
        // answer comes back through _onDialogClosed.
        if (purchaseButton.SelectedCount == 0)
        {
            _events.trigger(LevelEvents.BackButtonTapped, this);
            _leave();
            return;
        }

        spinCat.turnOff();
        purchaseLockedDlg.priceLabel.Text = $"x{purchaseButton.SelectedCost}";
        purchaseLockedDlg.doModal();
    }

    public void takeNShareScreenshoot()
    {
        _events.trigger(LevelEvents.ScreenshotButtonTapped, this);
        // Only the capture happens now; sharing waits for a yes to the preview, in
        // _onDialogClosed.
        scrnshot.capture();
        scrnshotPreviewDlg.doModal();
    }

    protected override void OnFirstFrame()
    {
        // Tabs, shelf rectangle and basket must be ready before the handlers are registered, since
        // a show command can open a tab straight away.
        _findTabs();
        purchaseButton.initialize();
        // The basket starts empty, so its button starts hidden.
        purchaseButton.turnOff();
        foreach (var background in bgList)
            background.checkShards();

        _events = Jubo.Bus;
        _events.registerNoResult(GameCommand.ShowDressingRoom, _cmdShowDressingRoom);
        _events.registerNoResult(GameCommand.HideDressingRoom, _cmdHideDressingRoom);
        _events.registerNoResult(GameCommand.ShowBackgroundUnlockPrompt, _cmdShowBackgroundUnlockPrompt);
        _events.registerNoResult(LevelEvents.MasterPanDialogBegin, _onMasterPanDialogBegin);
        _events.registerNoResult(LevelEvents.MasterPanDialogEnd, _onMasterPanDialogEnd);
        _events.registerNoResult(LevelEvents.MasterPanDialogNo, _onMasterPanDialogNo);
        _events.registerNoResult(LevelEvents.FadeOutEnd, _onFadeOutEnd);
        _events.registerNoResult(LevelEvents.DialogShown, _onDialogShown);
        _events.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        _events.registerNoResult(LevelEvents.BackgroundShardUnlocked, _onBackgroundShardUnlocked);
        _events.registerNoResult(LevelEvents.EscapeButtonTapped, _onEscapeButtonTapped);
    }

    private void _cmdShowDressingRoom(Message cmd)
    {
        showHideCanvas.show(FADE_TIME);
        spinCat.turnOn();
        // The command's iv is the tab's index and must lie within tabs; ov1 is passed on to the
        // tab as it opens.
        if (autoOpenTabs)
            OpenMenu(tabs[cmd.data.iv], cmd.data.ov1);

        _events.trigger(LevelEvents.DressingRoomBegin, this);
        bgList[Stored.BackgroundIndex].popUpNewlyUnlocked(NEW_SHARD_WAIT);
        foreach (var badge in newItemsBadges)
            badge.check();

        _isCurrentView = true;
        _enterTime = Engine.LocalNow;
    }

    private void _cmdHideDressingRoom(Message cmd) => _leave();

    private void _leave()
    {
        // With the flag down first, a dialog that closes during the fade cannot start the spin
        // again.
        _isCurrentView = false;
        spinCat.turnOff();

        // A wish from the map is tried on a frame after the room opens; once the player has gone, it would only land in
        // a basket that comes back full on the next visit.
        currentTab?.StopAllRoutines();
        // The fade carries an id that _onFadeOutEnd looks for, and the tabs are closed only then,
        // so they stay in view while the room fades.
        fadingMask.fadeOut(FADE_TIME, FadingMessages.LeavingDressingRoom, false);

        // The time reported ends where the fade begins.
        float seconds = (float)(Engine.LocalNow - _enterTime).TotalSeconds;
        Jubo.Instance.Analytics.send(AnalyticsEvents.DressingRoomTime, (AnalyticsKeys.Duration, seconds));
    }

    private void _onFadeOutEnd(Message msg)
    {
        // Other fades report their end through the same event and must not close the room.
        if (msg.data.iv != FadingMessages.LeavingDressingRoom)
            return;

        // The order matters: PreExit lets a tab such as SkinTab store its choice, then the open
        // tab drops its cells, and only then is the end of the visit announced.
        PreExit();
        currentTab?.Close();
        _events.trigger(LevelEvents.DressingRoomEnd, this);
    }

    private void _onEscapeButtonTapped(Message msg)
    {
        if (!_isCurrentView)
            return;

        // An open question takes the key as its cancel, and a notice as its close; leaving instead would strand it over
        // the map.
        if (purchaseButton.noCoinDlg.Owner.Active)
            purchaseButton.noCoinDlg.onCancel();
        else if (purchaseLockedDlg.Owner.Active)
            purchaseLockedDlg.onCancel();
        else if (scrnshotPreviewDlg.Owner.Active)
            scrnshotPreviewDlg.onCancel();
        else if (lockedDlg.Owner.Active)
            lockedDlg.close();
        else
            onBackBtnClicked();
    }

    /// <summary>
    /// The message's iv is the background's position in bgList.
    /// </summary>
    private void _onBackgroundShardUnlocked(Message msg) => bgList[msg.data.iv].checkShards();

    private void _cmdShowBackgroundUnlockPrompt(Message cmd)
    {
        if (!_isCurrentView)
            return;

        // A missing or non-string name becomes an empty one.
        lockedDlg.WorldName = cmd.data.ov1 as string ?? "";
        lockedDlg.doModal();
        spinCat.turnOff();
    }

    private void _onMasterPanDialogBegin(Message msg) => spinCat.turnOff();

    private void _onMasterPanDialogEnd(Message msg) => _resumeSpin();

    private void _onMasterPanDialogNo(Message msg)
    {
        // Only a no to the locked-item prompt leaves the room; a no to any other prompt is ignored
        // here.
        if (msg.data.iv == MasterPanDialogIds.PurchaseLockedItemPrompt)
            _leave();
    }

    private void _onDialogShown(Message msg)
    {
        // The purchase and locked-setting dialogs are not listed, because the methods here that
        // open them stop the spin themselves.
        if (msg.data.iv is DialogIds.ScreenshotPreview or DialogIds.PhotoNotice or DialogIds.NotEnoughCoin
            or DialogIds.ConfirmExit)
            spinCat.turnOff();
    }

    private void _onDialogClosed(Message msg)
    {
        switch (msg.data.iv)
        {
            case DialogIds.NoConnection or DialogIds.DressRoomSettingLocked or DialogIds.NotEnoughCoin
                or DialogIds.PhotoNotice:
            case DialogIds.ConfirmExit when !msg.data.bv:
                // A ConfirmExit that closes with bv set matches no case, so the spin stays off.
                _resumeSpin();
                break;
            case DialogIds.PurchaseLockedItem:
                // The choice travels in a float field and is cast back to an int to match the
                // dialog's constants.
                _onPurchaseAnswered((int)msg.data.fv1);
                break;
            case DialogIds.ScreenshotPreview:
                _resumeSpin();
                // The picture is shared only if the preview was closed with a yes.
                if (msg.data.bv)
                    scrnshot.share();
                break;
        }
    }

    private void _onPurchaseAnswered(int choice)
    {
        switch (choice)
        {
            case PurchaseLockedItemDialog.Pay:
                purchaseButton.onPurchase();
                break;
            case PurchaseLockedItemDialog.Discard:
                // Emptying the basket brings its count to zero, so the test after the switch
                // leaves the room.
                purchaseButton.clearAll();
                break;
            default:
                // Any other answer keeps the basket and the player in the room, so this returns
                // before the test that would leave.
                _resumeSpin();
                return;
        }

        // A basket that is still full was too dear, and has said so.
        if (purchaseButton.SelectedCount == 0)
            _leave();
    }

    private void _resumeSpin()
    {
        // A dialog can close after the player has left, and the cat must not react to drags then.
        if (_isCurrentView)
            spinCat.turnOn();
    }
}
