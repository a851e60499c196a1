/*
 * Pays out a catch of sardines and shows the payment growing. The caller sets baseCount,
 * bonusCount and forBonusMode, then calls doModal, which shows the base count and credits it if
 * the run has not done so. After FREE_DOUBLE_WAIT, _doubleCoins credits the same amount again,
 * shows the doubled total and sends the analytics for the mode. The home button appears last, and
 * onHome answers the dialog. _total carries the amount between these steps.
 */
namespace Tavrin.Jubo2.BonusMode;

/// <summary>The catch of a bonus run or of a sardine level. It shows the count, then doubles and pays it.</summary>
public sealed class BonusModeSummary : DialogBase
{
    private const float FREE_DOUBLE_WAIT = 0.6f;
    private const float POP_SCALE = 0.88f;

    public UiRect frameTr = null!;
    public UiRect totalLabelTr = null!;
    public UiRect lightBeamTr = null!;
    public float rotateSpeed = 90;
    public Label coinCountLabel = null!;
    public Label bonusLabel = null!;
    public SceneObject homeBtnObj = null!;

    /// <summary>A bonus run has paid for its sardines as they were caught; a sardine level has not.</summary>
    public bool forBonusMode;

    public LocalizedTextLabel[] localizedLabels = [];
    [Transient] public int baseCount;
    [Transient] public int bonusCount;

    private bool _initialized;
    private bool _usedDouble;
    /// <summary>
    /// The amount on display: baseCount at first, twice that once doubled.
    /// </summary>
    private int _total;
    /// <summary>
    /// Kept from the opening because _total is doubled before the analytics are sent.
    /// </summary>
    private int _baseSardines;

    public override int DialogId => DialogIds.SardineRewardSummary;

    public void initialize()
    {
        if (!_initialized)
            _arrangeButtons();
        _initialized = true;
    }

    public override void doModal()
    {
        _updateLocalizedLabels();
        Owner.Active = true;
        _prepareContents();
        _usedDouble = false;
        if (!forBonusMode)
            CoinStore.add(baseCount);

        frameTr.popIn(POP_SCALE);
        // Cancels a wait left from an earlier opening, which would otherwise credit the coins once
        // more.
        StopAllRoutines();
        StartRoutine(_waitAndDoubleCoins(FREE_DOUBLE_WAIT));
    }

    public void onHome() => answer(true);

    protected override void OnFrame() => lightBeamTr.Rotate(new Vector3(0, 0, rotateSpeed * Clock.Delta));

    private void _updateLocalizedLabels() => UpdateLocalizedTextLabels.updateLabels(localizedLabels);

    private void _prepareContents()
    {
        _baseSardines = baseCount;
        _showTotal(baseCount);
        bonusLabel.Text = $"+{bonusCount}";
        bonusLabel.Owner.Active = false;
        _arrangeButtons();
        // Hidden until the second payment is made, so that the player cannot leave by it too
        // early.
        homeBtnObj.Active = false;
    }

    private void _arrangeButtons()
    {
        var button = homeBtnObj.UiRect();
        button.AnchoredPosition = button.AnchoredPosition with { X = 0 };
    }

    private IEnumerator<Wait> _waitAndDoubleCoins(float wait)
    {
        yield return Wait.Seconds(wait);
        _doubleCoins();
    }

    private void _doubleCoins()
    {
        // Must come before _showTotal, which overwrites _total. With a baseCount of 12, this adds
        // 12 and the label then goes from x12 to x24, matching the 24 credited in all.
        CoinStore.add(_total);
        _showTotal(2 * _total);
        totalLabelTr.popIn(POP_SCALE);
        StartRoutine(_waitAndActivateHomeButton(PopIn.Duration));
        _usedDouble = true;
        if (forBonusMode)
            _sendBonusModeAnalytics(_usedDouble);
        else
            _sendSardineModeAnalytics(_usedDouble);
    }

    private IEnumerator<Wait> _waitAndActivateHomeButton(float wait)
    {
        yield return Wait.Seconds(wait);
        homeBtnObj.Active = true;
    }

    private void _showTotal(int total)
    {
        _total = total;
        coinCountLabel.Text = $"x{total}";
    }

    private void _sendBonusModeAnalytics(bool usedDouble) => Jubo.Instance.Analytics.send(
        AnalyticsEvents.BonusModeResult,
        (AnalyticsKeys.BaseSardineAmount, _baseSardines),
        (AnalyticsKeys.BonusSardineAmount, bonusCount),
        (AnalyticsKeys.UsedDoubleCoins, usedDouble),
        (AnalyticsKeys.TotalSardineAmount, _total));

    private void _sendSardineModeAnalytics(bool usedDouble) => Jubo.Instance.Analytics.send(
        AnalyticsEvents.SardineModeResult,
        (AnalyticsKeys.UsedDoubleCoins, usedDouble),
        (AnalyticsKeys.TotalSardineAmount, _total));
}
