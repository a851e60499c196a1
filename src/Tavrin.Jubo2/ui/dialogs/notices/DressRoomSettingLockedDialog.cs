namespace Tavrin.Jubo2.UI;

/// <summary>Names the world that unlocks a dressing-room background.</summary>
public class DressRoomSettingLockedDialog : NoticeDialog
{
    public Label prompt = null!;
    public int templateId = 68;

    public override int DialogId => DialogIds.DressRoomSettingLocked;

    public string WorldName
    {
        set => prompt.Text = Jubo.Instance.Strings.format(templateId, value);
    }
}
