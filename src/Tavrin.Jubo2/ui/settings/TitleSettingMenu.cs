/*
 * Binds two rows to the stored music and sound flags; a language change binds them again with new
 * names.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The music and sound settings as two labelled rows.</summary>
public class TitleSettingMenu : SettingsPanel
{
    public const int STRING_ID_MUSIC = 59;
    public const int STRING_ID_SFX = 60;

    public PauseMenuSettingItem[] settingItems = new PauseMenuSettingItem[2];

    protected override void _updateLocalizedTexts()
    {
        LocalizedStrings strings = Jubo.Instance.Strings;
        // The array order is fixed: music first, then sound.
        settingItems[0].setItem(GameCommand.CheckMusicTurnedOn, strings[STRING_ID_MUSIC], RegKeys.MusicEnabledFlag);
        settingItems[1].setItem(GameCommand.CheckSFXTurnedOn, strings[STRING_ID_SFX], RegKeys.SoundEnabledFlag);
    }
}
