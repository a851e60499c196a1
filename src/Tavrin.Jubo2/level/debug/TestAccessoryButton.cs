/*
 * assign fills the entry from a record and keeps its index, which a press passes to the handler; a
 * locked record disables the button.
 */
namespace Tavrin.Jubo2;

/// <summary>One entry of the accessory test list.</summary>
public sealed class TestAccessoryButton : Component
{
    public UiRect tr = null!;
    public Label label = null!;
    public Button btn = null!;
    public CatAccessory? handler;

    private int _recordIdx;

    public void assign(AccessoryRecord record, int recordIdx)
    {
        _recordIdx = recordIdx;
        label.Text = record.name;
        btn.Interactable = record.unlocked;
    }

    public void onPressed() => handler?.equip(_recordIdx);
}
