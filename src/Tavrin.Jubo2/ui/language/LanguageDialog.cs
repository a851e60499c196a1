namespace Tavrin.Jubo2.UI;

/// <summary>The choice of language at the very first launch. A tap switches at once; closing confirms.</summary>
public class LanguageDialog : NoticeDialog
{
    public UiRect frameTr = null!;
    public Color selectedColor;

    /// <summary>One for each language, in the order of the translations.</summary>
    public Image[] buttonFrames = [];

    public override int DialogId => DialogIds.SelectLanguage;

    public override void doModal()
    {
        showFrame(frameTr);
        _updateSelectionFrame();
    }

    public void onSelectLanguage(int languageIdx)
    {
        Jubo.Instance.Strings.switchLanguage(languageIdx);
        _updateSelectionFrame();
        Jubo.Instance.LocalSave.edit().currentLanguageIdx = languageIdx;
    }

    private void _updateSelectionFrame()
    {
        for (int i = 0; i < buttonFrames.Length; i++)
            buttonFrames[i].Color = i == Jubo.Instance.Strings.LanguageIndex ? selectedColor : Color.White;
    }
}
