namespace Tavrin.Jubo2.UI;

/// <summary>The music and sound settings as two toggle buttons.</summary>
public class SettingDialog : SettingsPanel
{
    public ToggleButton[] toggleItems = new ToggleButton[2];

    protected override void _updateLocalizedTexts() => ToggleButton.setAudioItems(toggleItems);
}
