/*
 * Draws one background's cell from the stored selection and the shard data of a
 * DressingRoomBackground. DressRoomBackgroundTab fills the cell through SetupBackgroundIndex, then
 * hands it bgShards and asks for the mask, count and new-icon checks. RefreshStates compares the
 * cell's index with the stored one and, for the selected cell, runs the shard entrances. A tap
 * stores the choice or, while the world is locked, sends a prompt carrying the world's name.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A background's cell: it shows the shards won, and selects the background once its world is open.</summary>
public sealed class BackgroundButton : BaseDressButton
{
    private const float NEW_SHARD_WAIT = 1;

    public SceneObject lockedIconObj = null!;
    public Image percentageMask = null!;
    public Label percentageText = null!;

    [Transient]
    public DressingRoomBackground? bgShards;

    [Transient]
    public int backgroundIndex;

    [Transient]
    public SceneObject background = null!;

    private readonly Message _promptCmd = new(GameCommand.ShowBackgroundUnlockPrompt);
    private bool _unlocked;
    private string _worldName = "";

    protected override (UnlockedFlagType Type, int Index) Flag => (UnlockedFlagType.BackgroundSet, backgroundIndex);

    public void SetupBackgroundIndex(int index, SceneObject backgroundObj, bool unlocked, string worldName, Sprite icon)
    {
        backgroundIndex = index;
        background = backgroundObj;
        _unlocked = unlocked;
        _worldName = worldName;
        sprite.Sprite = icon;
        lockedIconObj.Active = !unlocked;
        RefreshStates();
    }

    public override void RefreshStates()
    {
        bool selected = backgroundIndex == Stored.BackgroundIndex;
        showEquipped(selected);
        background.Active = selected;
        // The tab assigns bgShards after SetupBackgroundIndex, so a newly made cell that is
        // selected shows its background here but plays no entrance yet.
        if (!selected || bgShards is null)
            return;

        _popUpSequence(bgShards);
        // Comes after the entrances, which clear the new-shard flags; checked earlier, the icon
        // would stay lit for shards already on show.
        checkNewlyUnlockedPieces();
    }

    public void unlockStateCheck()
    {
        if (bgShards?.metadata is not { } set)
            return;

        percentageMask.Fill = 1 - set.UnlockedPercent;
        // The count, such as "2/3", is blank both while the world is locked and once the set is
        // complete.
        percentageText.Text = _unlocked && !set.completed ? $"{set.UnlockedCount}/3" : "";
    }

    public void checkNewlyUnlockedPieces() => newIconObj.Active = bgShards is { HasNewShards: true };

    public void unlock()
    {
        _unlocked = true;
        lockedIconObj.Active = false;
    }

    protected override void onTapped()
    {
        if (_unlocked)
        {
            Stored.setInt(RegKeys.SelectedBackgroundIndex, backgroundIndex);
            Jubo.Instance.LocalSave.edit().selectedBackgroundIdx = backgroundIndex;
        }
        else
        {
            _promptCmd.data.ov1 = _worldName;
            Jubo.Bus.trigger(_promptCmd);
        }
    }

    // The last step clears the flags by which the one before tells old shards from new.
    private static void _popUpSequence(DressingRoomBackground shards)
    {
        shards.popUpStatics();
        shards.popUpPreviouslyUnlocked();
        shards.popUpNewlyUnlocked(NEW_SHARD_WAIT);
    }
}
