/*
 * Builds a cell for each unlocked skin and tracks which skin the cat is wearing. A tap reaches
 * onSelectedSkin, which changes the model and _currentSkinIdx, and PreExit later stores that
 * index. OnFirstFrame must run before either Open or PreExit, because it fetches the database and
 * sets the index from the stored skin.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The tab of unlocked skins. The choice shows at once and is stored on leaving the room.</summary>
public sealed class SkinTab : ItemTab<SkinButton>
{
    public CatModel model = null!;

    private DatabaseManager database = null!;
    private int _currentSkinIdx;

    public override void Open(object? additionalData)
    {
        BuildSkinsMenu();
        presentButtons(database.CatSkinCount);
        newItemsBadge.check();
    }

    public override void PreExit()
    {
        var current = database.getCatSkinRecord(_currentSkinIdx);
        // A locked skin is not stored; the cat goes back to the stored one.
        if (!current.unlocked)
        {
            _wearStoredSkin();
            return;
        }

        // The local save is edited only on a real change, while the setting and the message below
        // go out on each exit with an unlocked skin.
        if (_currentSkinIdx != Stored.CatSkinIndex)
            Jubo.Instance.LocalSave.edit().equippedCatSkinIdx = _currentSkinIdx;

        Stored.setInt(RegKeys.EquippedCatSkinIndex, _currentSkinIdx);
        // The message carries the skin's two icon indices, not the index of its record.
        Jubo.Bus.send(LevelEvents.CatSkinEquipped, this, iv: current.iconIdx, fv1: current.mapIconIdx);
    }

    public void BuildSkinsMenu()
    {
        for (int idx = 0; idx < database.CatSkinCount; idx++)
        {
            var record = database.getCatSkinRecord(idx);
            // Locked skins are skipped, so a cell's place in the row can differ from its record's
            // index.
            if (!record.unlocked)
                continue;

            var cell = addButton();
            cell.host = this;
            cell.SetupSkinInfo(record);
        }
    }

    public void onSelectedSkin(in CatSkinRecord record)
    {
        model.setSkin(record.skinTex);
        _currentSkinIdx = record.idx;
    }

    protected override void OnFirstFrame()
    {
        database = Jubo.Instance.DBManager;
        Jubo.Bus.registerNoResult(ServiceEvents.CatSkinUnlocked, _onCatSkinUnlocked);
        _wearStoredSkin();
    }

    private void _wearStoredSkin() => onSelectedSkin(database.getCatSkinRecord(Stored.CatSkinIndex));

    private void _onCatSkinUnlocked(Message msg)
    {
        // The pool is empty while the tab is closed; a skin unlocked then gets its cell at the
        // next Open.
        foreach (var cell in pool)
            cell.checkNUnlock(msg.data.iv);
    }
}
