/*
 * Checks that switching the language is stored and announced only when it takes effect, and that a
 * refresh of the labels reaches hidden ones. Both tests work on the game's own string tables
 * through a started GameDriver.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.Localization;

namespace Tavrin.Jubo2.Tests;

public sealed class LocalizationTests
{
    private const int German = 3;

    [Fact]
    public void OnlyARealChangeOfLanguageIsStoredAndAnnounced()
    {
        using var game = new GameDriver().StartWith();
        var changes = game.Record(LevelEvents.LanguageChanged);

        // From language 0 only the first switch to German counts: 0 and the repeat change nothing,
        // and 4 and -1 are turned down.
        foreach (int language in (int[])[0, German, German, 4, -1])
            game.App.Strings.switchLanguage(language);

        Assert.Single(changes);
        Assert.Equal(German, Stored.getInt(RegKeys.CurrentLanguageIndex));
        Assert.Equal("Deutsch", game.App.Strings.Languages[game.App.Strings.LanguageIndex]);
    }

    [Fact]
    public void HiddenLabelsAreFilledTooWithTheirLineBreaks()
    {
        using var game = new GameDriver().Preset(RegKeys.CurrentLanguageIndex, German)
            .StartWith("children: { Hidden: { use: ui/label, active: false } }");
        int id = game.Find<LocalizedTextLabel>().textIdx;
        // The verbatim string holds a backslash and an n as two characters, which the refresh must
        // turn into a real line break.
        game.App.DBManager.getTranslations()[German].strings[id] = @"oben\nunten";

        UpdateLocalizedTextLabels.updateLabelsInSubtree(game.App.Scene!.Owner);

        Assert.Equal("oben\nunten", game.Find<Label>().Text);
    }
}
