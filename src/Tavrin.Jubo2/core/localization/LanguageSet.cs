namespace Tavrin.Jubo2.Localization;

/// <summary>The names of the languages on offer, in table order.</summary>
public sealed class LanguageSet
{
    private string[] _languageNameList = [];

    public int LanguageCount { get; set; }

    public string this[int idx] => _languageNameList[idx];

    public void initialize(TranslatedStrings[] translatedSets)
    {
        LanguageCount = translatedSets.Length;
        _languageNameList = Array.ConvertAll(translatedSets, set => set.languageLabel);
    }
}
