/*
 * Shows one skin record as a cell and, on a tap, announces it and hands the record to its SkinTab,
 * which dresses the cat. The tab must set host and call SetupSkinInfo first, since the tap and the
 * flag key depend on them.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A skin's cell. A tap dresses the room's cat in it.</summary>
public sealed class SkinButton : BaseDressButton
{
    public SceneObject lockIconObj = null!;

    [Transient]
    public SkinTab host = null!;

    [Transient]
    public CatSkinRecord skinRecord;

    protected override (UnlockedFlagType Type, int Index) Flag => (UnlockedFlagType.CatSkin, skinRecord.idx);

    public void SetupSkinInfo(CatSkinRecord record)
    {
        skinRecord = record;
        lockIconObj.Active = !record.unlocked;
        sprite.Sprite = Jubo.Instance.DBManager.getSprite(record.iconIdx);
    }

    // The cat itself shows which skin is chosen.
    public override void RefreshStates()
    {
    }

    public void checkNUnlock(int recordIdx)
    {
        // The tab passes each unlock to all its cells, so a cell must skip indices other than its
        // own.
        if (recordIdx != skinRecord.idx)
            return;

        skinRecord.unlocked = true;
        lockIconObj.Active = false;
    }

    protected override void onTapped()
    {
        Jubo.Bus.trigger(LevelEvents.EquippedCatSkinInDressingRoom, this);
        host.onSelectedSkin(skinRecord);
    }
}
