using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Localization;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>In every language each text has all its glyphs and fits the label that shows it.</summary>
internal sealed class TextFitRules : IContentRules
{
    /// <summary>What code writes besides the strings: counts, prices, dates, percentages and timers.</summary>
    private const string WrittenByCode = "0123456789x+/%hms ";

    public void Check(ContentCheck check)
    {
        foreach (var language in check.Db.translations)
            CheckGlyphs(check, string.Concat(language.strings) + language.languageLabel + WrittenByCode, language.languageLabel);

        foreach (var (name, original) in check.InterfaceTrees)
        {
            // Trying a text changes the label, so it is done on a copy.
            var root = new Engine.Content.Template(original).CreateDraft();
            foreach (var label in root.GetAllInChildren<Label>(includeInactive: true))
            {
                CheckGlyphs(check, label.Text, $"{name}: {label.Owner}");
                check.That(label.Fits, $"{name}: '{label.Text}' does not fit {label.Owner}");
            }

            foreach (var language in check.Db.translations)
            {
                foreach (var (label, text) in root.GetAllInChildren<Component>(true).SelectMany(c => TextsOf(c, check, language)))
                {
                    label.Text = text.Replace("\\n", "\n");
                    check.That(label.Fits, $"{name}: '{text}' does not fit {label.Owner}");
                }
            }
        }
    }

    private static void CheckGlyphs(ContentCheck check, string text, string where)
    {
        string missing = string.Concat(text.Distinct().Where(character => !Typeface.Covers(character)));
        check.That(missing.Length == 0, $"{where}: the typeface lacks '{missing}'");
    }

    /// <summary>Every text that a component may put in a label.</summary>
    private static IEnumerable<(Label, string)> TextsOf(Component component, ContentCheck check, TranslatedStrings language)
    {
        const int LongestLevelNumber = 60;
        string[] strings = language.strings;
        var worlds = check.Db.worlds.Select(world => strings[world.nameStringIdx]);
        return component switch
        {
            LocalizedTextLabel fixedText => In(fixedText.targetLabel, [strings[fixedText.textIdx]]),
            DressRoomSettingLockedDialog dialog =>
                In(dialog.prompt, worlds.Select(world => string.Format(strings[dialog.templateId], world))),
            LevelCaption caption => In(
                caption.Owner.Require<Label>(),
                worlds.Select(world => string.Format(strings[caption.formatId], world, LongestLevelNumber))),
            ItemLockedDialog dialog => In(dialog.condition, [strings[StringIds.UnlockMapViewItemCondition]]),
            LevelBriefingDialog dialog => In(dialog.levelLabel, [strings[StringIds.SardineModeTitle]]),
            UnlockCatSkinDialog dialog => In(dialog.nameLabel, check.Db.catSkins.Select(skin => strings[skin.nameId])),
            ConfirmSyncDataDialog dialog =>
                In(dialog.prompt, [strings[dialog.syncUpPromptId], strings[dialog.syncDownPromptId]]),
            PauseMenuSettingItem item =>
                In(item.label, [strings[TitleSettingMenu.STRING_ID_MUSIC], strings[TitleSettingMenu.STRING_ID_SFX]]),
            SelectLanguageItem item => In(item.label, [language.languageLabel]),
            _ => [],
        };

        static IEnumerable<(Label, string)> In(Label label, IEnumerable<string> texts) => texts.Select(text => (label, text));
    }
}
