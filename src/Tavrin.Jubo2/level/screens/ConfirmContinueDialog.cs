/*
 * Opens on a bus command that brings the cost and the remaining charges, then counts down in
 * OnFrame while the component is enabled. Each button, and the countdown running out, ends in
 * _choose, which records the result before answering the dialog. The exception is paying without
 * enough coins: that pauses the countdown until the not-enough-coins dialog closes.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>Offers, against a countdown, to go on when the hearts are used up, or to skip the level.</summary>
public class ConfirmContinueDialog : DialogBase
{
    private const float SpendChargeSeconds = 0.2f;

    public UiRect frameTr = null!;
    public SceneObject continueBtnObj = null!;
    public SceneObject skipBtnObj = null!;
    public SceneObject spendCoinsBtnObj = null!;
    public Image[] chargeFillers = [];
    public UiRect[] chargeTrs = [];
    public Image timerFiller = null!;
    public float timer = 3;
    public Image coinBtnHotZone = null!;
    public Image coinBtnImg = null!;
    public Label costLabel = null!;
    public Color disabledColor = new(0.5f, 0.5f, 0.5f, 1);
    public Color countdownBeginColor;
    public Color countdownEndColor;
    public LocalizedTextLabel[] localizedLabels = [];

    /// <summary>Seconds left.</summary>
    private float _elapsed;
    private ContinueDialogConfig _config;

    public override int DialogId => DialogIds.ConfirmContinue;

    public int Cost { get; private set; }

    public PlayerChoice Choice { get; private set; }

    public ContinueSource Source { get; private set; }

    public override void doModal()
    {
        Owner.Active = true;
        UpdateLocalizedTextLabels.updateLabelsVerbatim(localizedLabels);
        int charges = _config.remainingCharges;
        _showButtons(canContinue: charges != 0);
        _showCharges(charges);
        _elapsed = timer;
        _showCountdown();
        // With no charges left and no skip on offer, the player has nothing to choose, so the
        // dialog cancels before it pops in.
        if (charges == 0 && !skipBtnObj.Active)
        {
            onCancel();
            return;
        }

        Enabled = true;
        frameTr.popIn();
    }

    /// <summary>
    /// Source keeps its earlier value on a cancel, so it has meaning only for the other choices.
    /// </summary>
    public void onCancel() => _choose(PlayerChoice.Cancel, Source);

    public void onContinueWithAd() => _choose(PlayerChoice.Continue, ContinueSource.Ads);

    public void onSkipLevel() => _choose(PlayerChoice.SkipLevel, ContinueSource.Ads);

    public void onContinueWithCoins()
    {
        if (CoinStore.Count >= Cost)
        {
            _choose(PlayerChoice.Continue, ContinueSource.Coins);
            return;
        }

        // Disabling the component stops OnFrame and so holds the countdown; _onDialogClosed
        // enables it again with the same time left.
        Enabled = false;
        Jubo.Bus.trigger(GameCommand.ShowNotEnoughCoinDialog, null);
    }

    protected override void OnFirstFrame()
    {
        close();
        Jubo.Bus.registerNoResult(GameCommand.ShowContinueDialog, _cmdShowContinueDialog);
        Jubo.Bus.registerNoResult(LevelEvents.DialogClosed, _onDialogClosed);
    }

    protected override void OnFrame()
    {
        _elapsed -= Clock.Delta;
        _showCountdown();
        if (_elapsed < ConstValues.PseudoEpsilon)
            onCancel();
    }

    private void _cmdShowContinueDialog(Message msg)
    {
        Cost = msg.data.iv;
        // The count is also used as an index into chargeTrs, hence the upper bound of Length - 1:
        // with 4 entries, 7 becomes 3.
        _config.remainingCharges = Math.Clamp((int)msg.data.fv1, 0, chargeTrs.Length - 1);
        doModal();
    }

    private void _onDialogClosed(Message msg)
    {
        // The bus reports other dialogs too, and this one may be closed, so both conditions are
        // needed before the countdown resumes.
        if (Owner.Active && msg.data.iv == DialogIds.NotEnoughCoin)
            Enabled = true;
    }

    private void _showButtons(bool canContinue)
    {
        bool adReady = Jubo.Instance.Ads.RewardBasedReady;
        continueBtnObj.Active = canContinue && adReady;
        // A skip is offered only in place of a continue, for a level not completed before, and
        // when a rewarded ad is ready to pay for it.
        skipBtnObj.Active = !canContinue
            && !Jubo.Bus.query(GeneralQueries.CurrentLevelCompletedPreviously, this).bv
            && adReady;
        spendCoinsBtnObj.Active = true;
        // The coin button stays visible without charges, but greyed and with its hot zone off.
        coinBtnHotZone.Enabled = canContinue;
        coinBtnImg.Color = canContinue ? Color.White : disabledColor;
        costLabel.Text = $"{Cost}";
    }

    private void _showCharges(int charges)
    {
        // One more than the remaining charges is lit, because the one at index charges is about to
        // be spent. With 2 remaining, three light up and the third shrinks away.
        for (int i = 0; i < chargeFillers.Length; i++)
            chargeFillers[i].Enabled = i <= charges;
        // An earlier showing left its spent charge at scale zero, so the scales are restored
        // first.
        for (int i = 0; i <= charges; i++)
            chargeTrs[i].LocalScale = Vector3.One;
        Engine.Tweens.Scale(chargeTrs[charges], Vector3.Zero, SpendChargeSeconds, Ease.InBack).Delay = PopIn.Duration;
    }

    private void _showCountdown()
    {
        timerFiller.Fill = Maths.Clamp01(_elapsed / timer);
        // The blend runs backwards because Fill falls from 1 to 0: with timer 3 and 1.5 s left it
        // is 0.5, midway between the colours.
        timerFiller.Color = Color.Lerp(countdownEndColor, countdownBeginColor, timerFiller.Fill);
    }

    private void _choose(PlayerChoice choice, ContinueSource source)
    {
        // Both are set before answer, so that whoever handles the answer can read them.
        Choice = choice;
        Source = source;
        answer(choice != PlayerChoice.Cancel, choice == PlayerChoice.SkipLevel ? 1 : 0);
    }
}
