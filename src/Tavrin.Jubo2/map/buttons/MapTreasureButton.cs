/*
 * Handles a treasure chest from locked to open to claimed. initialize opens it once the level it
 * depends on is reached, and a tap on an open chest asks for the prize over the event bus, records
 * the claim and hides the chest.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A chest that pays once, from its own prize table or through the slot machine, and is then gone.</summary>
public sealed class MapTreasureButton : MapItemButton, IHasUnlockCondition
{
    public UiRect iconTr = null!;
    public int unlockingLevelIdx = NoLevel;
    public bool useSingleLottery = true;
    public Lottery? giftPicker;
    public SlotLottery? slotGift;

    private State _state;
    private bool _initialized;
    private bool _claimed;

    public enum State
    {
        Locked,
        Open,
    }

    public bool Claimed => _claimed;

    public override MapViewButtonType Type => MapViewButtonType.Treasure;

    public string Condition => DependentLevelCondition;

    /// <summary>
    /// Index is part of the key, so it must be set before the claim is read or written.
    /// </summary>
    internal string ClaimedKey => RegKeys.format(RegKeys.TreasureBoxClaimedTemplate, Index);

    private Animator ChestAnimator => Owner.Require<Animator>();

    public override void initialize()
    {
        // Reaching the level is enough here; it need not be completed. A chest with no dependent
        // level starts open.
        setLockedState(!DependentLevelReached);
        _initialized = true;
    }

    public void setLockedState(bool locked)
    {
        _locked = locked;
        _state = locked ? State.Locked : State.Open;
        lockObj.Active = locked;
        if (!locked)
            ChestAnimator.SetBool(UnlockedParameter, true);
    }

    public void setClaimedState(bool claimed)
    {
        _claimed = claimed;
        // Hiding the chest is what prevents a second tap, since onTapped looks at _state and not
        // at _claimed. Passing false does not show it again.
        if (claimed)
            Owner.Active = false;
    }

    public override bool canMadeReady() => !_claimed;

    public override void tryMakeReady()
    {
        _state = State.Open;
        lockObj.Active = false;
    }

    public override void onPressed() => showPress(iconTr, ChestAnimator, pressed: true);

    public override void onReleased() => showPress(iconTr, ChestAnimator, pressed: false);

    public override void onTapped()
    {
        if (_state != State.Open)
        {
            showUnlockCondition();
            return;
        }

        if (useSingleLottery)
            Jubo.Bus.trigger(GameCommand.RequestMapViewTreasure, this);
        else
            Jubo.Bus.send(GameCommand.PlaySlotLottery, this, ov1: slotGift);

        // The claim goes into both the stored flag and the local save, at the same Index, without
        // waiting for an answer from the lottery.
        Stored.setFlag(ClaimedKey);
        Jubo.Instance.LocalSave.edit().claimedTreasureList[Index] = true;
        setClaimedState(true);
        _setLoadNextLevelFlag();
    }

    protected override void OnSwitchOn()
    {
        // Sets the animator's flag again when the chest is switched on, but not before initialize
        // has settled the lock.
        if (_initialized)
            ChestAnimator.SetBool(UnlockedParameter, !_locked);
    }
}
