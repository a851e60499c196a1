/*
 * Runs the gift and the bonus run from tap to start. A gift request passes the cooldown check and
 * then a confirmation and a rewarded ad, or goes straight on when the tutorial's gift is due; both
 * ways lead to _cmdPlayDailyGift, which restarts the cooldown and a frame later asks for a spin. A
 * bonus run asks nothing: it restarts its own cooldown and fades out to the bonus scene.
 */
namespace Tavrin.Jubo2;

// The two things that the map offers on a cooldown: a gift and a bonus run.
public sealed partial class LevelSelectionScene
{
    private const int ExtraSpinsPerGift = 1;

    public ShouldShowDailyGift shouldShowDailyGift = null!;
    public ConfirmFreeGiftDialog confirmFreeGiftDlg = null!;
    public ConfirmDailyNotificationDialog confirmDailyNotificationDlg = null!;
    public SlotLottery dailyGift = null!;
    public SlotLottery tutorialGift = null!;
    public DailyGiftAnimation dGA = null!;
    public SceneObject dGAIcon = null!;

    /// <summary>
    /// The ads manager gets it as the answer to a rewarded ad, and the tutorial's gift passes it
    /// straight to the handler, which reads nothing from it.
    /// </summary>
    private readonly Message _freeGiftCmd = new(GameCommand.PlayDailyGift);
    private bool _useTutorialGift;

    /// <summary>Makes the next gift the tutorial's, which needs no confirmation.</summary>
    public void useTutorialGiftPool() => _useTutorialGift = true;

    public void onRequestDailyGift()
    {
        if (Cooldowns._getDailyGiftCooldownSeconds() > 0)
            return;

        turnOff();
        if (_useTutorialGift)
            _cmdPlayDailyGift(_freeGiftCmd);
        else
            confirmFreeGiftDlg.doModal();
    }

    public void onInfiniteMode()
    {
        if (Cooldowns._getBonusModeCooldownSeconds() > 0)
            return;

        _events.trigger(LevelEvents.BonusModeRequested, null);
        int lastUnlocked = Stored.getLevelIndex(RegKeys.LastUnlockedLevel);
        _app.Analytics.send(AnalyticsEvents.BonusModeTapped, (AnalyticsKeys.LastUnlockedLevel, lastUnlocked));
        // The cooldown starts with the tap, before the fade has ended and the scene has changed.
        Cooldowns.setLastBonusRun(Engine.SteadyNow.Ticks);
        _events.trigger(LevelEvents.BonusModeTriggered, null);
        fadingMask.fadeOut(LeaveFadeSeconds, FadingMessages.LoadBonusMode, false);
    }

    /// <summary>
    /// Moves the last gift back to tick 0, the earliest DateTime, so readiness needs no stored
    /// state of its own.
    /// </summary>
    private static void _cmdResetDailyGiftCooldown(Message cmd) => Cooldowns.setLastDailyGift(0);

    private static void _cmdResetBonusModeCooldown(Message cmd) => Cooldowns.setLastBonusRun(0);

    private static void _queryGetDailyGiftTimeRemaining(Message query, ref MsgData result) =>
        result.iv = Cooldowns._getDailyGiftCooldownSeconds();

    private static void _queryGetBonusModeTimeRemaining(Message query, ref MsgData result) =>
        result.iv = Cooldowns._getBonusModeCooldownSeconds();

    private void _acceptFreeGift()
    {
        briefingDlg.close();

        // With nothing to show no answer would ever come, and the map would stay off.
        if (!_app.Ads.showRewardBased(AdsManager.RewardPlacementType.FreeGift, _freeGiftCmd))
            _turnBackOn();
    }

    /// <summary>
    /// Doesn't check the cooldown itself; onRequestDailyGift does so before it asks for
    /// confirmation.
    /// </summary>
    private void _cmdPlayDailyGift(Message cmd)
    {
        shouldShowDailyGift.hide();
        _events.trigger(LevelEvents.DailyGiftRequested, null);
        _app.Analytics.sendEventWithoutData(AnalyticsEvents.DailyGiftTapped);
        Cooldowns.setLastDailyGift(Engine.SteadyNow.Ticks);
        StartRoutine(onRequestDailyGiftDelay());
    }

    private IEnumerator<Wait> onRequestDailyGiftDelay()
    {
        yield return Wait.Frame;
        _events.trigger(LevelEvents.DailyGiftClaimed, null);
        // The tutorial's gift brings no extra spin, the daily one brings 1. The flag is cleared
        // only after this read, so that a single gift comes from the tutorial's pool.
        var (pool, extraSpins) = _useTutorialGift ? (tutorialGift, 0) : (dailyGift, ExtraSpinsPerGift);
        _useTutorialGift = false;
        _events.send(GameCommand.PlaySlotLottery, this, iv: extraSpins, ov1: pool);
        dGAIcon.Active = true;
    }

    private void _cmdPromptForDailyGiftNotification(Message cmd)
    {
        confirmDailyNotificationDlg.doModal();
        // Records that the question was asked, whatever the answer turns out to be.
        Stored.setFlag(RegKeys.PromptedForDailyGiftNotification);
    }
}
