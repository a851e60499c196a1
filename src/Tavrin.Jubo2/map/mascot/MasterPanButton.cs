/*
 * Decides whether a mascot on the map is open and what a tap on it does. initialize picks the
 * rule: a guarded border needs its dependent level reached and enough stars, ByLevel needs the
 * level reached, and the rest start open. A tap on a locked border tests its conditions again,
 * then either opens it or asks for the dialog that states them. An open mascot asks for its own
 * dialog, and MasterPanDialog receives both requests over the bus.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The mascot on the map. At a border between worlds it bars the way until the player has the stars.</summary>
public sealed class MasterPanButton : MapItemButton
{
    public UiRect masterTr = null!;
    public Label starLabel = null!;
    public SceneObject starGroup = null!;
    public SceneObject borderLockObj = null!;
    public SceneObject playObj = null!;
    public int dialogIndex;
    public UnlockType unlockType;

    /// <summary>The first level behind a border, whose world sets the price in stars.</summary>
    public int unlockingLevelIdx = NoLevel;
    public int worldIdx = -1;

    private readonly Message _cmdShowDlg = new(GameCommand.ShowMasterPanDialog);

    private readonly Message _cmdShowUnlockCondition = new(GameCommand.ShowMasterPanDialog)
    {
        data = { iv = MasterPanDialogIds.UnlockWorldConditionPrompt },
    };

    public enum UnlockType
    {
        ByDefault,
        ByLevel,
        ByBorder,
    }

    [Transient]
    public int StarsRequired { get; set; }

    [Transient]
    public int UnlockingLevel { get; set; }

    [Transient]
    public bool IsBorderButton { get; set; }

    public override MapViewButtonType Type => MapViewButtonType.MasterPan;

    public override Vector2 IndicatorAnchorPt => masterTr.AnchoredPosition;

    /// <summary>
    /// A border with either level index left at NoLevel does not count as guarded, so it starts
    /// open and canMadeReady accepts it.
    /// </summary>
    private bool GuardsBorder =>
        unlockType == UnlockType.ByBorder && dependentLevelIdx != NoLevel && unlockingLevelIdx != NoLevel;

    public override void initialize()
    {
        if (GuardsBorder)
            _initializeByBorder();
        else if (unlockType == UnlockType.ByLevel)
            _initializeByLevel();
        else
            setLockedState(false);
    }

    public void setLockedState(bool locked)
    {
        _locked = locked;
        // Hidden whatever the state, so a caller that wants the price shown must call
        // assignUnlockingStars afterwards, which reads the _locked value set here.
        starGroup.Active = false;
        lockObj.Active = locked;
        borderLockObj.Active = locked && unlockType == UnlockType.ByBorder;
        playObj.Active = !locked;
        _animate();
    }

    public void assignUnlockingStars(int amount)
    {
        starGroup.Active = _locked;
        starLabel.Text = $"{amount}";
    }

    public void unlock()
    {
        setLockedState(false);
        Jubo.Bus.trigger(LevelEvents.MasterPanButtonUnlocked, this);
    }

    public override bool canMadeReady() =>
        !GuardsBorder || (DependentLevelCompleted && hasStarsToEnter(unlockingLevelIdx));

    public override void onPressed() => masterTr.LocalScale = new Vector3(PressedScale);

    public override void onReleased() => masterTr.LocalScale = Vector3.One;

    public override void onTapped()
    {
        if (_locked && GuardsBorder)
            _tryToPass();
        // Tested again because _tryToPass may just have cleared the lock, and the same tap then
        // goes on to the dialog. A mascot locked by a level stops here without a message.
        if (_locked)
            return;

        _cmdShowDlg.data.iv = dialogIndex;
        // MasterPanDialog copies fv1 into its closing message, which lets a listener tell whose
        // talk has ended.
        _cmdShowDlg.data.fv1 = Index;
        Jubo.Bus.trigger(_cmdShowDlg);
        _setLoadNextLevelFlag();
    }

    protected override void OnSwitchOn() => _animate();

    /// <summary>
    /// Falls back to the record index itself when the query brings no answer, or one whose bv is
    /// false.
    /// </summary>
    private static int _levelNumberFromRecordIdx(int recordIdx) =>
        Jubo.Bus.query(GeneralQueries.LevelNumberFromRecordIndex, iv: recordIdx) is { bv: true } answer
            ? answer.iv
            : recordIdx;

    private void _initializeByLevel() => setLockedState(!DependentLevelReached);

    private void _initializeByBorder()
    {
        setLockedState(!DependentLevelReached || !hasStarsToEnter(unlockingLevelIdx));
        assignUnlockingStars(starsToEnter(unlockingLevelIdx));
    }

    private void _tryToPass()
    {
        if (canMadeReady())
        {
            setLockedState(false);
            return;
        }

        // The dialog reads fv1 as the star count and fv2 as the level number, so the two must keep
        // their places.
        _cmdShowUnlockCondition.data.fv1 = starsToEnter(unlockingLevelIdx);
        _cmdShowUnlockCondition.data.fv2 = _levelNumberFromRecordIdx(dependentLevelIdx);
        Jubo.Bus.trigger(_cmdShowUnlockCondition);
    }

    private void _animate() => Owner.Require<Animator>().SetBool(UnlockedParameter, !_locked);
}
