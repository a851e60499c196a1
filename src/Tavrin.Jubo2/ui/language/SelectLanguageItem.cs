/*
 * Pairs a label with a language index and passes that index to the host when tapped; setOn and
 * setOff decide the state that the dot returns to after a press.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>One language of the <see cref="LanguageList"/>.</summary>
public class SelectLanguageItem : DotItem
{
    public LanguageList? host;
    public Label label = null!;

    private int _languageIdx;
    private bool _isOn;

    protected override bool ShowsDot => _isOn;

    public void setItem(string itemName, int languageIdx)
    {
        label.Text = itemName;
        _languageIdx = languageIdx;
    }

    public void setOn() => dotImgObj.Active = _isOn = true;

    public void setOff() => dotImgObj.Active = _isOn = false;

    protected override void act() => host?.onSelectLanguage(_languageIdx);
}
