/*
 * Connects the map scene to the event bus in three groups: commands that ask the map to do
 * something, events that tell it what has happened, and queries that want a value back. Commands
 * and events go through registerNoResult, and their handlers take just the message. Queries go
 * through registerWithResult, and their handlers write the answer into a MsgData passed by
 * reference.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    /// <summary>
    /// Arguments travel in the message's general data fields, and what each field holds is agreed
    /// per command: ShowLevelBriefing takes a scene index in iv and the sardine flag in bv, while
    /// PlaySlotLottery takes extra spins in iv and the pool in ov1. The compiler can't check this,
    /// so sender and handler must change together.
    /// </summary>
    private void _registerCommands()
    {
        _events.registerNoResult(GameCommand.ShowLevelBriefing, _cmdShowLevelBriefing);
        _events.registerNoResult(GameCommand.ShowUnlockCatSkinDialog, _cmdShowUnlockCatSkinDialog);
        _events.registerNoResult(GameCommand.ShowUnlockMapViewItemDialog, _cmdShowUnlockMapViewItemDialog);
        _events.registerNoResult(GameCommand.SetTemporaryDefaultTab, _cmdSetTemporaryDefaultTab);
        _events.registerNoResult(GameCommand.RequestMapViewTreasure, _cmdRequestMapViewTreasure);
        _events.registerNoResult(GameCommand.PlaySlotLottery, _cmdPlaySlotLottery);
        // Takes the same payload as PlaySlotLottery, but spins a frame later.
        _events.registerNoResult(GameCommand.PlayDelayedSlotLottery, _cmdPlayDelayedSlotLottery);
        _events.registerNoResult(GameCommand.RewardLotteryItem, _cmdRewardLotteryItem);
        _events.registerNoResult(GameCommand.ResetDailyGiftCooldown, _cmdResetDailyGiftCooldown);
        _events.registerNoResult(GameCommand.ResetBonusModeCooldown, _cmdResetBonusModeCooldown);
        _events.registerNoResult(GameCommand.PromptForDailyGiftNotification, _cmdPromptForDailyGiftNotification);
        // The map also calls this handler directly for the tutorial's gift, which skips the
        // confirmation and the ad.
        _events.registerNoResult(GameCommand.PlayDailyGift, _cmdPlayDailyGift);
    }

    private void _registerEvents()
    {
        _events.registerNoResult(LevelEvents.DressingRoomEnd, _onDressingRoomEnd);
        _events.registerNoResult(LevelEvents.MasterPanDialogBegin, _onMasterPanDialogBegin);
        _events.registerNoResult(LevelEvents.MasterPanDialogEnd, _onMasterPanDialogEnd);
        _events.registerNoResult(LevelEvents.MasterPanDialogYes, _onMasterPanDialogYes);
        _events.registerNoResult(LevelEvents.MasterPanDialogNo, _onMasterPanDialogNo);
        _events.registerNoResult(LevelEvents.BackgroundShardUnlocked, _onBackgroundShardUnlocked);
        // The dialogs share this event and the next; the handlers tell them apart by the id in iv.
        _events.registerNoResult(LevelEvents.DialogShown, _onDialogShown);
        _events.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
        _events.registerNoResult(LevelEvents.FadeOutEnd, _onFadeOutEnd);
        _events.registerNoResult(LevelEvents.LanguageChanged, _onLanguageChanged);
        _events.registerNoResult(ServiceEvents.PlayServiceSignedIn, _onPlayServiceSignedIn);
        _events.registerNoResult(ServiceEvents.FailedToSignInPlayService, _onFailedToSignInPlayService);
        _events.registerNoResult(ServiceEvents.PlayServiceSignedOut, _onPlayServiceSignedOut);
        _events.registerNoResult(ServiceEvents.AchievementsLoaded, _onAchievementsLoaded);
        _events.registerNoResult(LevelEvents.TutorialBegin, _onTutorialBegin);
        _events.registerNoResult(LevelEvents.TutorialEnd, _onTutorialEnd);
        // The scene raises this event itself when its starting sequence runs out of steps.
        _events.registerNoResult(LevelEvents.StartSequenceEnd, _onStartSequenceEnd);
        _events.registerNoResult(LevelEvents.PromptBubbleTapped, _onPromptBubbleTapped);
        _events.registerNoResult(LevelEvents.EscapeButtonTapped, _onEscapeButtonTapped);
    }

    /// <summary>
    /// The two cooldown handlers answer in seconds, in the result's iv.
    /// </summary>
    private void _registerQueries()
    {
        _events.registerWithResult(GeneralQueries.LevelNumberFromRecordIndex, _queryLevelNumberFromRecordIdx);
        _events.registerWithResult(GeneralQueries.GetDailyGiftTimeRemaining, _queryGetDailyGiftTimeRemaining);
        _events.registerWithResult(GeneralQueries.GetBonusModeTimeRemaining, _queryGetBonusModeTimeRemaining);
    }
}
