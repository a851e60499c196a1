using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;
using Tavrin.Engine.UI;
using Tavrin.Jubo2.BonusMode;
using Tavrin.Jubo2.Data;
using Tavrin.Jubo2.Localization;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>
/// In every language each text has all its glyphs and fits the label that shows it. A text that play changes is tried
/// at its longest, in the widest digits.
/// </summary>
public sealed class TextFitRules : IContentRules
{
    private const int LongestLevelNumber = 60;

    // A stored time ahead of the clock shows more than the cooldown, up to a day.
    private const int LongestCooldown = 24 * 3600 - 1;

    // Of two hundred runs the best caught 129 sardines, and the result doubles the catch.
    private const int MostCaught = 999;

    // A place that does not fit is cut down to the photo's own name, which the desktop makes of the time.
    private const string LongestPhotoPlace = "…/Jubo2 2026-12-31 23.59.59 (99).png";

    private static readonly char WidestDigit = "0123456789".MaxBy(digit =>
    {
        var layout = new TextLayout();
        layout.Set($"{digit}", 100);
        return layout.Size.X;
    });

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
        var changing = check.Db.translations.SelectMany(
            language => components.SelectMany(component => ChangingTextsOf(component, check, language))).ToList();

        // A label without a size has no bounds, so nothing would stop a longer text from spilling.
        foreach (var label in changing.Select(shown => shown.Item1).Distinct())
            check.That(label.Rect.Area.Size != Vector2.Zero, $"{label.Owner}: its text changes, so it needs a size");

        foreach (var (label, text) in written.Concat(translated).Concat(changing))
        {
            label.Text = text.Replace("\\n", "\n");
            check.That(label.Text.All(Typeface.Covers), $"{label}: the typeface lacks a glyph of '{text}'");
            check.That(label.Fits, $"'{text.Replace("\n", "\\n")}' does not fit {label.Owner}");
        }
    }

    /// <summary>Every text that a component may put in a label.</summary>
    private static IEnumerable<(Label, string)> TextsOf(
        Component component, ContentCheck check, TranslatedStrings language)
    {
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
            ItemLockedDialog dialog => In(
                dialog.condition,
                [string.Format(strings[StringIds.UnlockMapViewItemCondition], Widest(LongestLevelNumber))]),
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
            PhotoNotice notice => In(notice.message, [strings[notice.notKeptTextIdx]]),
            _ => [],
        };
    }

    /// <summary>The longest of every text that a component changes while the game is played.</summary>
    private static IEnumerable<(Label, string)> ChangingTextsOf(
        Component component, ContentCheck check, TranslatedStrings language)
    {
        int mostStars = check.Db.levels.Length * ConstValues.TotalStarsPerLevel;
        int highestPrice = check.Db.coinProducts.Max(product => product.cost);
        string[] percentages = ["100%", $"{Widest(99)}%"];
        return component switch
        {
            DailyGiftTimer timer => In(timer.timerLabel, [Widest(DailyGiftTimer._getTimerLabel(LongestCooldown))]),
            CoinDisplay display =>
                In(display.countLabel, [Widest(display.showTotalAmount ? int.MaxValue : MostCaught)]),
            SardineLevelInfo info => In(info.countLabel, [$"x{Widest(Jubo2SavedData.MAX_SARDINE_LEVELS)}"]),
            LevelButton button => In(button.numberLabel, [Widest(LongestLevelNumber)]),
            LevelBriefingDialog dialog => In(dialog.levelLabel, [Widest(LongestLevelNumber)]),
            MasterPanButton button => In(button.starLabel, [Widest(mostStars)]),
            getTotalStars total => In(total.Owner.Require<Label>(), [Widest(mostStars)]),
            BonusModeSummary summary => In(summary.coinCountLabel, [$"x{Widest(MostCaught)}"])
                .Concat(In(summary.bonusLabel, [$"+{Widest(MostCaught)}"])),
            ConfirmContinueDialog dialog => In(dialog.costLabel, [Widest(ConstValues.RewindCostCap)]),
            PurchaseLockedItemDialog dialog => In(dialog.priceLabel, [$"x{Widest(highestPrice)}"]),
            DressRoomPurchaseButton button => In(button.priceLabel, [$"x{Widest(highestPrice)}"]),
            AccessoryButton button => In(button.priceLabel, [Widest(highestPrice)]),
            BackgroundButton button => In(button.percentageText, [$"{Widest(2)}/3"]),
            SlotMachineItem item => In(item.amountLabel, CoinPrizes(check).Select(prize => Widest(prize.amount))),
            LotteryRewardDialog dialog => In(
                dialog.rewardName,
                CoinPrizes(check).Select(
                    prize => string.Format(language.strings[prize.nameStringId], Widest(prize.amount)))),
            CloudSavePanel panel => In(panel.dateLabel, [$"{Widest(12)}/{Widest(31)}/{Widest(9999)}"])
                .Concat(In(panel.sardineCountLabel, [Widest(int.MaxValue)]))
                .Concat(In(panel.starCountLabel, [Widest(mostStars)]))
                .Concat(In(panel.levelLabel, [Widest(LongestLevelNumber)])),
            ProgressKeptNotice notice => In(
                notice.message,
                from files in (string[][])[KeptFiles[..1], KeptFiles]
                from fromBackup in (bool[])[false, true]
                select string.Format(
                    language.strings[notice.templateFor(files.Length, fromBackup)], string.Join("\n", files))),
            PhotoNotice notice => In(
                notice.message,
                [string.Format(language.strings[notice.keptTextIdx], PhotoNotice.asShown(Widest(LongestPhotoPlace)))]),
            LoadingScene scene => In(scene.progressLabel, percentages),
            IntermediateLoading scene => In(scene.progressLabel, percentages),
            _ => [],
        };
    }

    /// <summary>Both files that a launch may set aside, each after many before it.</summary>
    public static string[] KeptFiles =>
        [$"{SettingsFile.FileName}.unreadable-{Widest(99)}", $"{SettingsFile.FileName}.bak.unreadable-{Widest(99)}"];

    private static IEnumerable<CoinLotteryItem> CoinPrizes(ContentCheck check) => check.Content.List("lotteries")
        .Where(name => !name.StartsWith("shard-", StringComparison.Ordinal))
        .SelectMany(name => check.Content.Load<SlotLottery>(name).sardinePrizeList);

    private static IEnumerable<(Label, string)> In(Label label, IEnumerable<string> texts) =>
        texts.Select(text => (label, text));

    /// <summary>A number of as many digits as the largest, all of them the widest digit.</summary>
    private static string Widest(long largest) => new(WidestDigit, $"{largest}".Length);

    private static string Widest(string text) =>
        string.Concat(text.Select(c => char.IsAsciiDigit(c) ? WidestDigit : c));
}
