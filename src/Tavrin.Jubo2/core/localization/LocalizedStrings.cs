namespace Tavrin.Jubo2.Localization;

/// <summary>The string tables and the language that the player chose. An unknown id reads as "".</summary>
public sealed class LocalizedStrings : Component
{
    private TranslatedStrings[] _translatedSets = [];
    private int _languageIdx;

    [Transient]
    public LanguageSet Languages { get; set; } = new();

    public int LanguageIndex => _languageIdx;

    public string this[int idx] => this[idx, _languageIdx];

    public string this[int idx, int languageIdx] =>
        _isLanguage(languageIdx) && (uint)idx < _translatedSets[languageIdx].strings.Length
            ? _translatedSets[languageIdx].strings[idx]
            : "";

    /// <summary>The string with each stored <c>\n</c> turned into a line break.</summary>
    public string expand(int idx) => this[idx].Replace("\\n", "\n");

    /// <summary>The expanded string with its placeholders filled.</summary>
    public string format(int idx, params ReadOnlySpan<object?> args) => string.Format(expand(idx), args);

    public void loadLanguages(DatabaseManager dbMngr)
    {
        if (_translatedSets.Length > 0)
            return;

        _translatedSets = dbMngr.getTranslations();
        Languages.initialize(_translatedSets);
        _languageIdx = Stored.LanguageIndex;
    }

    public void switchLanguage(int languageIdx)
    {
        if (languageIdx == _languageIdx || !_isLanguage(languageIdx))
            return;

        _languageIdx = languageIdx;
        Stored.setInt(RegKeys.CurrentLanguageIndex, languageIdx);
        Jubo.Bus.trigger(LevelEvents.LanguageChanged, this);
    }

    private bool _isLanguage(int languageIdx) => (uint)languageIdx < _translatedSets.Length;
}
