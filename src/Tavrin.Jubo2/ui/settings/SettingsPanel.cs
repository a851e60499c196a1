namespace Tavrin.Jubo2.UI;

/// <summary>A panel that sets its switches up on its first frame and again when the language changes.</summary>
public abstract class SettingsPanel : Component
{
    protected abstract void _updateLocalizedTexts();

    protected override void OnFirstFrame()
    {
        _updateLocalizedTexts();
        Jubo.Bus.registerNoResult(LevelEvents.LanguageChanged, _onLanguageChanged);
    }

    private void _onLanguageChanged(Message msg) => _updateLocalizedTexts();
}
