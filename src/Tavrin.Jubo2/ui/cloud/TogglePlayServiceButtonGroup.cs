namespace Tavrin.Jubo2.UI;

/// <summary>Picks the group of games-service buttons for this platform, then hides until it is asked for.</summary>
public class TogglePlayServiceButtonGroup : Component
{
    public SceneObject iosButtonGroup = null!;
    public SceneObject androidButtonGroup = null!;

    protected override void OnCreate()
    {
        iosButtonGroup.Active = false;
        androidButtonGroup.Active = true;
        Owner.Active = false;
    }
}
