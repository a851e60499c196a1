/*
 * Runs a reel of prize cells to a result already fixed in the list it is given. On its first frame
 * the dialog builds its cells and closes itself; later start fills them and launches _spin. The
 * spin slides the reel in two stages, sends the reward command and closes. _uiItems holds the
 * cells in reel order and _dataItems the prizes in list order, which run opposite ways.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Spins a reel whose outcome is settled: it slows between the prize and the bait, then slides back.</summary>
public sealed class SlotMachine : DialogBase
{
    private const float CENTER_OFFSET = 5;
    private const float SPIN_TIME = 2.5f;
    private const float SETTLE_TIME = 0.5f;
    private const float SUSPENSE_TIME = 0.3f;
    private const float LINGER_TIME = 0.5f;
    private const float FRAME_SCALE = 1.4f;

    public Template itemPrefab = null!;
    public UiRect frameTr = null!;
    public UiRect containerTr = null!;
    public UiRect startPosTr = null!;

    [Transient]
    public SlotLottery? lotteryPool;

    [Transient]
    public int extraCount;

    private readonly Message _cmdReward = new(GameCommand.RewardLotteryItem);
    private SlotMachineItem[] _uiItems = [];
    private LotteryItem[] _dataItems = [];
    private Vector2 _oldPos;
    private Vector2 _baitPos;
    private Vector2 _prizePos;
    /// <summary>
    /// True from start until the reward command is about to be sent; onOk does nothing in between.
    /// </summary>
    private bool _owesPrize;

    public override int DialogId => DialogIds.SlotMachine;

    public override void doModal() => showFrame(frameTr, FRAME_SCALE);

    /// <summary>Lays the list out backwards, so that the reel runs almost its whole length to the prize.</summary>
    public void start(LotteryItem[] slotList)
    {
        // The cells must exist by now: stopping the routines below would also end an unfinished
        // build. The list should fill the reel, because stopping positions are counted from the
        // last cell.
        _dataItems = slotList;
        int count = Math.Min(_uiItems.Length, slotList.Length);
        for (int i = 0; i < count; i++)
            _uiItems[i].show(slotList[count - 1 - i]);

        containerTr.AnchoredPosition = Vector2.Zero;
        _owesPrize = true;
        StopAllRoutines();
        StartRoutine(_spin());
    }

    public void onOk()
    {
        // Closing ends the spin's routine, and the prize would go with it.
        if (!_owesPrize)
            answer(true);
    }

    protected override void OnFirstFrame()
    {
        var rect = this.UiRect();
        _oldPos = rect.AnchoredPosition;
        // The dialog sits at the start position while its cells are made, and _buildCells puts it
        // back before closing.
        rect.AnchoredPosition = startPosTr.AnchoredPosition;
        StopAllRoutines();
        StartRoutine(_buildCells());
    }

    private IEnumerator<Wait> _buildCells()
    {
        yield return Wait.Frame;
        _uiItems = new SlotMachineItem[ConstValues.SlotMachineSlotCount];
        for (int i = 0; i < _uiItems.Length; i++)
            _uiItems[i] = Engine.Instantiate(itemPrefab, containerTr).Require<SlotMachineItem>();

        this.UiRect().AnchoredPosition = _oldPos;
        close();
    }

    private IEnumerator<Wait> _spin()
    {
        Jubo.Instance.SFXs.playSingleType(SFXManager.SFX_IDX_ROULETTE);
        yield return Wait.Frame;

        _prizePos = _reelPositionFor(SlotLottery.PRIZE_SLOT);
        // Halfway between the two stops, so the reel seems undecided. With stops at -795 for the
        // bait and -695 for the prize, it pauses at -745.
        _baitPos = (_reelPositionFor(SlotLottery.BAIT_SLOT) + _prizePos) / 2;
        // The curve slows to a standstill: at half the time, 1 - 0.25 = 0.75 of the way is done.
        yield return Wait.For(StartRoutine(_slideReel(_baitPos, SPIN_TIME, t => 1 - (t - 1) * (t - 1))));
        yield return Wait.Seconds(SUSPENSE_TIME);
        yield return Wait.For(StartRoutine(_slideReel(_prizePos, SETTLE_TIME, t => t)));
        yield return Wait.Seconds(SUSPENSE_TIME);

        _owesPrize = false;
        // The prize is read by its slot in the list as given, not by its reversed place on the
        // reel.
        _cmdReward.data = new MsgData { iv = extraCount, ov1 = _dataItems[SlotLottery.PRIZE_SLOT], ov2 = lotteryPool };
        Jubo.Bus.trigger(_cmdReward);
        yield return Wait.Seconds(LINGER_TIME);
        close();
    }

    // The marker stands one cell to the right of the offset, so it is the slot's left neighbour that is lined up.
    private Vector2 _reelPositionFor(int slot) =>
        new(CENTER_OFFSET - _uiItems[^(slot + 2)].rectTr.AnchoredPosition.X, 0);

    private IEnumerator<Wait> _slideReel(Vector2 target, float duration, Func<float, float> ease)
    {
        // Starts from wherever the reel stands, so the second slide carries on from the pause.
        var origin = containerTr.AnchoredPosition;
        for (var ramp = new Ramp(duration); ramp.Running;)
        {
            yield return Wait.Frame;
            containerTr.AnchoredPosition = Vector2.Lerp(origin, target, ease(ramp.advance(Clock)));
        }
    }
}
