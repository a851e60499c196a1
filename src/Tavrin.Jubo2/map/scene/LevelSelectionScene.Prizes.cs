/*
 * Shows what the player wins from the slot machine or from a treasure on the map. A spin command
 * hands its pool to the slot machine, while a reward command or a treasure request opens
 * dailyGiftDlg with the prize. When that dialog closes, the prize's icon flies to the coin display
 * or the dressing room button, and the end of the flight turns the map back on. One dialog serves
 * both sources, and isDailyGift tells them apart afterwards.
 */
namespace Tavrin.Jubo2;

public sealed partial class LevelSelectionScene
{
    public SlotMachine slotLotteryDlg = null!;
    public LotteryRewardDialog dailyGiftDlg = null!;
    public CollectRewardEffect collectRewardEffect = null!;
    public UiRect dressRoomBtnTr = null!;
    public UiRect coinDisplayTr = null!;

    /// <summary>
    /// Refilled by the pool for each spin, so its contents hold only until the next one.
    /// </summary>
    private readonly LotteryItem[] _slotLotteryList = new LotteryItem[ConstValues.SlotMachineSlotCount];

    private void _cmdPlaySlotLottery(Message cmd) => _spin(cmd.data);

    // The payload is copied because its message goes back to the pool before the next frame.
    private void _cmdPlayDelayedSlotLottery(Message cmd) => StartRoutine(_spinNextFrame(cmd.data));

    private IEnumerator<Wait> _spinNextFrame(MsgData request)
    {
        yield return Wait.Frame;
        _spin(request);
    }

    /// <summary>
    /// The pool travels untyped in ov1; with null or another type there, the request does nothing.
    /// The extra spins are in iv.
    /// </summary>
    private void _spin(MsgData request)
    {
        if (request.ov1 is not SlotLottery pool)
            return;

        pool.prepareSlotList(_slotLotteryList);
        slotLotteryDlg.lotteryPool = pool;
        slotLotteryDlg.extraCount = request.iv;
        slotLotteryDlg.doModal();
        slotLotteryDlg.start(_slotLotteryList);
        _itemDialogOpened = true;
    }

    private void _cmdRewardLotteryItem(Message cmd)
    {
        if (cmd.data.ov1 is not LotteryItem prize)
            return;

        // Unlike the prize, the pool may be missing: the cast then gives null and the prize is
        // shown all the same.
        dailyGiftDlg.lotteryPool = cmd.data.ov2 as SlotLottery;
        _showPrize(prize, cmd.data.iv, fromSlotMachine: true);
        prize.onRewarded();
        // Comes after the grant, so that an accessory won just now already counts.
        dressRoomBadge.checkForNewItems(UnlockedFlagType.Accessory);
    }

    private void _cmdRequestMapViewTreasure(Message cmd)
    {
        // Nothing opens if the sender is no treasure button, the button has no picker, or the
        // picker returns no prize.
        if ((cmd.sender as MapTreasureButton)?.giftPicker?.pickPrize() is not { } prize)
            return;

        // A shard knows its name only once it has been granted.
        prize.onRewarded();
        _showPrize(prize, extraCount: 0, fromSlotMachine: false);
        _itemDialogOpened = true;
    }

    private void _showPrize(LotteryItem prize, int extraCount, bool fromSlotMachine)
    {
        _app.SFXs.playSingleType(SFXManager.SFX_IDX_PRIZE);
        dailyGiftDlg.Prize = prize;
        dailyGiftDlg.extraCount = extraCount;
        dailyGiftDlg.isDailyGift = fromSlotMachine;
        dailyGiftDlg.doModal();
        // The map stays off past the dialog's closing, until the collect effect completes.
        turnOff();
    }

    private void _playCollectRewardEffect(bool towardsCoinDisplay)
    {
        UiRect target = towardsCoinDisplay ? coinDisplayTr : dressRoomBtnTr;
        collectRewardEffect.icon.Sprite = dailyGiftDlg.rewardIcon.Sprite;
        collectRewardEffect.play(dailyGiftDlg.rewardIconTr.Position, target.Position);
        _app.SFXs.playMultiType(SFXManager.SFX_IDX_WHOOSH);
    }

    private void _onCollectRewardEffectCompleted()
    {
        _turnBackOn();
        _endActionUnlessInTutorial();

        // The tutorial begins at the room's door, so a player who is inside already gets it with the next chest.
        if (!dailyGiftDlg.isDailyGift && !_inDressingRoom)
            tutorialMngr?.checkNShowTrophyPieceTutorial();
    }
}
