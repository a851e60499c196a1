/*
 * Tests the string catalog entry by entry, then the strings and characters that the code relies on
 * directly. Check gathers keys and ids while it walks the entries, and only afterwards compares
 * FixedIds with the complete set. CheckTexts judges one entry across its languages, with the first
 * text as the yardstick, and CheckGlyphs asks the typeface about each distinct character.
 */
using System.Text;
using System.Text.RegularExpressions;
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Localization;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Every string is there once, in every language, with the same placeholders, and can be drawn.</summary>
public sealed partial class StringRules : IContentRules
{
    private const int LockedBackground = 68;
    private const string WrittenByCode = "0123456789x+/hms%";

    /// <summary>The strings that the code asks for by number, and how many values it fills in.</summary>
    private static readonly (int Id, int Placeholders)[] FixedIds =
    [
        (0, 0), (59, 0), (60, 0), (LockedBackground, 1), (StringIds.LocalNotificationBody, 0),
        (StringIds.UnlockMapViewItemCondition, 1), (StringIds.SardineModeTitle, 0), (148, 0), (149, 0), (150, 0),
    ];

    /// <summary>
    /// Group 1 takes the index alone, so {0:D2} and {0} count as the same placeholder.
    /// </summary>
    [GeneratedRegex(@"\{(\d+)[^}]*\}")]
    private static partial Regex Placeholder { get; }

    public void Check(ContentCheck check)
    {
        var entries = StringCatalog.of(check.Content).Entries;
        string[] languages = [.. check.Db.translations.Select(language => language.languageName)];
        HashSet<string> keys = [];
        HashSet<int> ids = [];
        foreach (var entry in entries)
        {
            string name = $"{entry.Texts.Origin}: '{entry.Key}'";
            // The single & runs both Adds; with && a repeated key would leave its id unrecorded,
            // and a later clash on that id would go unseen.
            check.That(keys.Add(entry.Key) & ids.Add(entry.Id), $"{name} has the key or the id of another string");
            check.That(
                entry.Texts.Entries.Select(text => text.Key).Order().SequenceEqual(languages.Order()),
                $"{name} needs exactly {string.Join(", ", languages)}");
            CheckTexts(check, name, [.. entry.Texts.Entries.Select(text => text.Value.Text)]);
        }

        foreach (var (id, placeholders) in FixedIds)
        {
            // ids.Contains comes first so that TextsOf is not asked for an unknown id. Repeats
            // count once: "{0} of {0}" has one placeholder.
            check.That(
                ids.Contains(id) && check.TextsOf(id).All(text => PlaceholdersOf(text).Length == placeholders),
                $"strings: the code needs a string {id} with {placeholders} placeholders");
        }

        check.ThatFitsOneLine(LockedBackground);
        CheckGlyphs(check, "strings", WrittenByCode);
        foreach (var language in check.Db.translations)
            CheckGlyphs(check, "translations", language.languageLabel);
    }

    private static void CheckTexts(ContentCheck check, string name, string[] texts)
    {
        foreach (string text in texts)
        {
            check.That(text.Length > 0 && CanBeFormatted(text), $"{name} is empty or has a stray brace");
            // Word order may differ between languages: "{1}: {0}" and "{0} ({1})" both give 0, 1
            // and match.
            check.That(
                PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(texts[0])),
                $"{name} has other placeholders in \"{text}\"");
            CheckGlyphs(check, name, text);
        }
    }

    private static void CheckGlyphs(ContentCheck check, string name, string text)
    {
        // A newline only breaks the line and needs no glyph, so it is let through.
        string missing = string.Concat(text.Distinct().Where(letter => letter != '\n' && !Typeface.Covers(letter)));
        check.That(missing.Length == 0, $"{name}: the typeface lacks {missing}");
    }

    private static string[] PlaceholdersOf(string text) =>
        [.. Placeholder.Matches(text).Select(match => match.Groups[1].Value).Distinct().Order()];

    private static bool CanBeFormatted(string text)
    {
        try
        {
            // The parsed result is dropped; what counts is whether parsing throws, as it does for
            // "{0" or a lone "}".
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
