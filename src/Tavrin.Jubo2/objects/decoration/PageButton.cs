namespace Tavrin.Jubo2;

/// <summary>Turns from one page to another as soon as the button on its object is pressed.</summary>
public sealed class PageButton : Component
{
    public SceneObject[] oldPage = [];
    public SceneObject[] newPage = [];

    protected override void OnCreate() => Owner.Require<Button>().OnPress.Add(_turnPage);

    private void _turnPage()
    {
        foreach (SceneObject page in oldPage)
            page.Active = false;
        foreach (SceneObject page in newPage)
            page.Active = true;
    }
}
