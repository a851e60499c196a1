namespace Tavrin.Jubo2.Tools.Check;

public sealed partial class ContentCheck
{
    /// <summary>A string in every language; "" where the id has none.</summary>
    public IEnumerable<string> TextsOf(int id) =>
        Db.translations.Select(language => language.strings.ElementAtOrDefault(id) ?? "");

    /// <summary>An id that was left unset is 0, which belongs to one particular string, so it does not count.</summary>
    public bool HasText(int id) => id > 0 && TextsOf(id).All(text => text.Length > 0);

    /// <summary>For a string whose reader would show a line break as a backslash and an n.</summary>
    public void ThatFitsOneLine(int id) => That(
        !TextsOf(id).Any(text => text.Contains("\\n")),
        $"strings: \"{TextsOf(id).First()}\" cannot hold a line break");
}
