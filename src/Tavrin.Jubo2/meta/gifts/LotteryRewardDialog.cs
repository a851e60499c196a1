namespace Tavrin.Jubo2.UI;

/// <summary>Shows a prize that was won, and offers another spin while any is left.</summary>
public sealed class LotteryRewardDialog : DialogBase
{
    public UiRect frameTr = null!;
    public UiRect lightBeamTr = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 90;

    public Label rewardName = null!;
    public Image rewardIcon = null!;
    public UiRect rewardIconTr = null!;
    public SceneObject extraGroup = null!;
    public Image extraBtnImg = null!;
    public Sprite freeSprite = null!;

    /// <summary>Whether the prize came from the slot machine rather than straight from a chest.</summary>
    [Transient]
    public bool isDailyGift;

    [Transient]
    public int extraCount;

    [Transient]
    public SlotLottery? lotteryPool;

    private readonly Message _extraGiftCmd = new(GameCommand.PlayDelayedSlotLottery);

    [Transient]
    public LotteryItem? Prize { get; set; }

    public override int DialogId => DialogIds.LotteryRewardDialog;

    public override void doModal()
    {
        _updatePreview();
        extraBtnImg.Sprite = freeSprite;
        extraGroup.Active = extraCount > 0;
        if (extraCount > 0)
            extraCount--;

        showFrame(frameTr);
    }

    public void onOk() => answer(true);

    /// <summary>Reports no answer, since the gift is not over until the last prize is taken.</summary>
    public void onExtraGift()
    {
        _extraGiftCmd.data = new MsgData { iv = extraCount, ov1 = lotteryPool };
        Jubo.Bus.trigger(LevelEvents.ButtonClicked, this);
        close();
        Jubo.Bus.trigger(_extraGiftCmd);
    }

    protected override void OnFrame() => lightBeamTr.Turn(rotateSpeed * Clock.Delta);

    private void _updatePreview()
    {
        rewardName.Text = Prize?.ItemName.Replace("\\n", "\n") ?? "";
        rewardIcon.Sprite = Prize?.icon;
    }
}
