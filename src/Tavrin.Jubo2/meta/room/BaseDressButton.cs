/*
 * Gives shelf cells a shared tap path, equipped look and new-item effect. A tap sends
 * ItemButtonClicked and then runs the subclass's onTapped. The subclass supplies the key of its
 * unlocked flag through Flag, and the checks, clears and effects go by that key.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>An item's cell on the dressing room's shelf, with the flourish that greets a newly unlocked item.</summary>
public abstract class BaseDressButton : Component
{
    private const float UNLOCK_POP_TIME = 0.3f;

    public Button button = null!;
    public Color equippedColor = Color.White;
    public Color unequippedColor = Color.Grey;
    public Image itemIcon = null!;
    public UiRect iconTr = null!;
    public Image selectionMarker = null!;
    public SceneObject newIconObj = null!;

    public enum EquipState
    {
        Unequipped,
        Equipped,
    }

    public EquipState CurrentEquipState { get; private set; }

    public Image sprite => itemIcon;

    /// <summary>The item's newly-unlocked flag.</summary>
    protected abstract (UnlockedFlagType Type, int Index) Flag { get; }

    public abstract void RefreshStates();

    /// <summary>
    /// It is also the button's own click handler, so a call from code gives the same event and
    /// action as a real tap.
    /// </summary>
    public void simulateClick()
    {
        Jubo.Bus.trigger(LevelEvents.ItemButtonClicked, this);
        onTapped();
    }

    public bool isNewlyUnlocked() => UnlockedFlag.check(Flag.Type, Flag.Index);

    public void clearUnlockedFlag() => UnlockedFlag.clear(Flag.Type, Flag.Index);

    public void playUnlockedEffect()
    {
        // The pop plays only while the dynamic flag stands, but the new-item icon is shown on each
        // call.
        if (UnlockedFlag.checkDynamic(Flag.Type, Flag.Index))
            _playDynamicUnlockedEffect();

        _showStaticUnlockedEffect();
    }

    /// <summary>
    /// ItemTab adds its handler after this one, so its refresh sees the result of the tap.
    /// </summary>
    protected override void OnCreate() => button.OnClick.Add(simulateClick);

    protected abstract void onTapped();

    protected void showEquipped(bool equipped)
    {
        // Marker colour and state change together, so CurrentEquipState agrees with what is shown.
        selectionMarker.Color = equipped ? equippedColor : unequippedColor;
        CurrentEquipState = equipped ? EquipState.Equipped : EquipState.Unequipped;
    }

    private void _playDynamicUnlockedEffect()
    {
        // Clearing the flag keeps the pop from playing again until it is set anew.
        UnlockedFlag.clearDynamic(Flag.Type, Flag.Index);
        iconTr.popIn(duration: UNLOCK_POP_TIME);
    }

    private void _showStaticUnlockedEffect() => newIconObj.Active = true;
}
