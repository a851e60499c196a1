/*
 * Creates one item for each language when toggle first runs, and afterwards only shows or hides
 * them. Each item gets this list as its host and its own index, the same index that
 * onSelectLanguage uses for both the item and the translation.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>The drop-down list of languages in the settings, built at its first opening.</summary>
public class LanguageList : Component
{
    public Template itemPrefab = null!;

    private bool _initialized;
    private SelectLanguageItem[] _items = [];

    public void toggle()
    {
        if (!_initialized)
            _constructList();
        _initialized = true;
        Owner.Active = !Owner.Active;
    }

    public void onSelectLanguage(int languageIdx)
    {
        // Clearing every mark first leaves just the chosen one on, without remembering the
        // previous choice. The list must have been built by then, as _items starts empty.
        foreach (SelectLanguageItem item in _items)
            item.setOff();
        _items[languageIdx].setOn();
        Jubo.Instance.Strings.switchLanguage(languageIdx);
    }

    public void close() => Owner.Active = false;

    private void _constructList()
    {
        LocalizedStrings strings = Jubo.Instance.Strings;
        _items = new SelectLanguageItem[strings.Languages.LanguageCount];
        for (int i = 0; i < _items.Length; i++)
        {
            SelectLanguageItem item = Engine.Instantiate(itemPrefab, Transform).Require<SelectLanguageItem>();
            item.host = this;
            item.setItem(strings.Languages[i], i);
            item.setOff();
            _items[i] = item;
        }

        // Marks the language already in use, so the first opening shows the current choice before
        // any tap.
        _items[strings.LanguageIndex].setOn();
    }
}
