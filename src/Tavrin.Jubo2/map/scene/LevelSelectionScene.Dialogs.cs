namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    public UnlockCatSkinDialog unlockCatSkinDlg = null!;
    public ItemLockedDialog itemLockedDlg = null!;
    public ConfirmExitDialog confirmExitDlg = null!;
    public MasterPanDialog mascotDlg = null!;

    private void _onEscapeButtonTapped(Message msg)
    {
        // An open dialog takes the key as its cancel or close, or lets it pass; asking to quit over it would stack a
        // second dialog on the first. So would asking while the map moves by itself, which may be on its way to a
        // briefing.
        var (open, answer) = Array.Find(_escapeAnswers(), dialog => dialog.Shown.Active);
        if (open != null)
            answer?.Invoke();
        else if (_isCurrentView && !preventButtonObj.Active)
            confirmExitDlg.doModal();
    }

    /// <summary>The map's dialogs, the question to quit first, each with what the back key does to it.</summary>
    private (SceneObject Shown, Action? Answer)[] _escapeAnswers() =>
    [
        (confirmExitDlg.Owner, confirmExitDlg.onCancel),
        (mascotDlg.Owner, mascotDlg.noBtnObj.Active ? mascotDlg.onNo : null),
        (briefingDlg.Owner, briefingDlg.onCancel),
        (unlockCatSkinDlg.Owner, unlockCatSkinDlg.onCancel),
        (confirmFreeGiftDlg.Owner, confirmFreeGiftDlg.onCancel),
        (confirmDailyNotificationDlg.Owner, confirmDailyNotificationDlg.onCancel),
        (itemLockedDlg.Owner, itemLockedDlg.close),
        (noConnDlg.Owner, noConnDlg.close),

        // A prize is taken with its own button, and a spin or a sign-in runs its course.
        (dailyGiftDlg.Owner, null),
        (slotLotteryDlg.Owner, null),
        (serviceMaskObj, null),
    ];

    private void _cmdShowUnlockMapViewItemDialog(Message cmd)
    {
        if (cmd.data.ov1 is not IHasUnlockCondition item)
            return;

        itemLockedDlg.ConditionText = item.Condition;
        itemLockedDlg.doModal();
    }

    private void _cmdShowUnlockCatSkinDialog(Message cmd)
    {
        _dbMngr.unlockCatSkin(cmd.data.iv);
        _dbMngr.writeLocalCatSkinMods(cmd.data.iv);
        dressRoomBadge.checkForNewItems(UnlockedFlagType.CatSkin);
        unlockCatSkinDlg.CatSkinIndex = cmd.data.iv;
        unlockCatSkinDlg.ButtonIndex = (int)cmd.data.fv1;
        unlockCatSkinDlg.doModal();
        _itemDialogOpened = true;
    }

    private void _onCatSkinDialogClosed(int buttonIdx)
    {
        if (_playingStartingSequence)
            _endActionUnlessInTutorial();
        else
            mapViewButtons.tryUnlockButton(buttonIdx + 1);
        tutorialMngr?.checkNShowSkinTutorial();
    }

    private void _onDialogShown(Message msg)
    {
        if (_isCurrentView
            && msg.data.iv is DialogIds.ConfirmExit or DialogIds.ItemLocked or DialogIds.ConfirmDailyNotification)
        {
            _canHandleTouch = false;
        }
    }

    private void _onDialogClosed(Message msg)
    {
        bool yes = msg.data.bv;
        switch (msg.data.iv)
        {
            case DialogIds.LevelBriefing:
                _onBriefingClosed(yes);
                break;
            case DialogIds.UnlockCatSkinPrompt:
                _onCatSkinDialogClosed((int)msg.data.fv1);
                break;
            case DialogIds.LotteryRewardDialog:
                _playCollectRewardEffect(msg.sender is LotteryRewardDialog { Prize: CoinLotteryItem });
                break;
            case DialogIds.ConfirmFreeGift when yes:
                _acceptFreeGift();
                break;
            case DialogIds.ConfirmExit when yes:
                Engine.Quit();
                break;
            case DialogIds.PromptForSignIn when yes && !_app.PlayService.SignedIn:
                _signIn((msg.sender as PromptForSignInDialog)?.triggerType ?? SignInTriggerType.None);
                break;
            case DialogIds.NoConnection:
                serviceMaskObj.Active = false;
                _turnBackOnIfCurrent();
                break;
            case DialogIds.ConfirmExit or DialogIds.ItemLocked or DialogIds.SyncDataDialog:
                _turnBackOnIfCurrent();
                break;
            case DialogIds.ConfirmDailyNotification or DialogIds.PromptForSignIn or DialogIds.ConfirmFreeGift:
                _turnBackOn();
                break;
        }
    }
}
