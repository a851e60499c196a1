namespace Tavrin.Jubo2.UI;

/// <summary>The settings row that opens and closes the list of languages.</summary>
public class SelectLanguageButton : DotItem
{
    public SceneObject? processingMaskObj;
    public LanguageList languageList = null!;

    protected override bool ShowsDot => languageList.Owner.Active;

    protected override void act() => languageList.toggle();

    protected override void OnSwitchOn() => showState();
}
