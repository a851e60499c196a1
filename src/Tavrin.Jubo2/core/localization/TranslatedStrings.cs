namespace Tavrin.Jubo2.Localization;

/// <summary>Every string of the game in one language, by string id.</summary>
public sealed class TranslatedStrings
{
    /// <summary>What the language calls itself, as the language lists show it.</summary>
    public string languageLabel = "";

    public string languageName = "";
    public string[] strings = [];
}
