namespace Tavrin.Jubo2.UI;

/// <summary>Keeps the localised labels under its object in the current language while it is shown.</summary>
public class LocalizeOnShow : Component
{
    private int _languageIdx;

    protected override void OnSwitchOn() => _refresh();

    protected override void OnLateFrame()
    {
        if (_languageIdx != Jubo.Instance.Strings.LanguageIndex)
            _refresh();
    }

    private void _refresh()
    {
        _languageIdx = Jubo.Instance.Strings.LanguageIndex;
        UpdateLocalizedTextLabels.updateLabelsInSubtree(Owner);
    }
}
