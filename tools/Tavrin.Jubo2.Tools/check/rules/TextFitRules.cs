using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Localization;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>In every language each text has all its glyphs and fits the label that shows it.</summary>
public sealed class TextFitRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (var tree in check.InterfaceTrees)
            CheckTree(check, tree);
    }

    public static void CheckTree(ContentCheck check, Template tree)
    {
        // Trying a text changes the label, so it is done on a copy.
        var components = tree.CreateDraft().GetAllInChildren<Component>(includeInactive: true);
        var written = components.OfType<Label>().Select(label => (label, label.Text));
        var translated = check.Db.translations.SelectMany(
            language => components.SelectMany(component => TextsOf(component, check, language)));
        foreach (var (label, text) in written.Concat(translated))
        {
            label.Text = text.Replace("\\n", "\n");
            check.That(label.Text.All(Typeface.Covers), $"{label}: the typeface lacks a glyph of '{text}'");
            check.That(label.Fits, $"'{text}' does not fit {label.Owner}");
        }
    }

    /// <summary>Every text that a component may put in a label.</summary>
    private static IEnumerable<(Label, string)> TextsOf(
        Component component, ContentCheck check, TranslatedStrings language)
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
            MasterPanDialog mascot => check.Db.dialogs.Where(dialog => dialog.lines.Length > 0).SelectMany(dialog =>
                In(mascot.dialogLines, dialog.lines.Select(line => strings[line.stringIdx]))
                    .Concat(In(mascot.yesBtnLabel, dialog.showYesButton ? [strings[dialog.yesLabelIdx]] : []))
                    .Concat(In(mascot.noBtnLabel, dialog.showNoButton ? [strings[dialog.noLabelIdx]] : []))),
            ConfirmSyncDataDialog dialog =>
                In(dialog.prompt, [strings[dialog.syncUpPromptId], strings[dialog.syncDownPromptId]]),
            PauseMenuSettingItem item =>
                In(item.label, [strings[TitleSettingMenu.STRING_ID_MUSIC], strings[TitleSettingMenu.STRING_ID_SFX]]),
            SelectLanguageItem item => In(item.label, [language.languageLabel]),
            _ => [],
        };

        static IEnumerable<(Label, string)> In(Label label, IEnumerable<string> texts) =>
            texts.Select(text => (label, text));
    }
}
