/*
 * The records are read on the first frame, and the entries are built once, in the first OnFrame
 * that follows. Each entry gets the same handler, so every press and the reset act on one cat.
 */
namespace Tavrin.Jubo2;

/// <summary>A list of every accessory, for trying them on the cat without the dressing room.</summary>
public sealed class TestAccessorySelectionUI : Component
{
    public UiRect containerTr = null!;
    public Template prefab = null!;
    public CatAccessory handler = null!;

    private AccessoryManager _accessoryMngr = null!;
    private AccessoryRecord[] _records = [];
    private bool _loadedPrefabs;
    private TestAccessoryButton[] _buttons = [];

    protected override void OnFirstFrame()
    {
        _accessoryMngr = Jubo.Instance.Accessories;
        _records = [.. Enumerable.Range(0, _accessoryMngr.AccessoryCount).Select(_accessoryMngr.getRecord)];
    }

    protected override void OnFrame()
    {
        if (_loadedPrefabs)
            return;

        // Set before the loop, so the entries are not built again on later frames.
        _loadedPrefabs = true;
        _buttons = new TestAccessoryButton[_records.Length];
        for (var i = 0; i < _records.Length; i++)
        {
            _buttons[i] = Engine.Instantiate(prefab, containerTr).Require<TestAccessoryButton>();
            _buttons[i].handler = handler;
            // The entry keeps what recordIdx returns for i, not i itself, and later passes that to
            // equip.
            _buttons[i].assign(_records[i], _accessoryMngr.recordIdx(i));
        }
    }

    public void onReset() => handler.unequipAll();
}
