namespace Tavrin.Jubo2.UI;

/// <summary>Says what unlocks an item on the map.</summary>
public class ItemLockedDialog : NoticeDialog
{
    public UiRect frameTr = null!;
    public Label condition = null!;

    public override int DialogId => DialogIds.ItemLocked;

    public string ConditionText
    {
        set => condition.Text = value;
    }
}
