namespace Tavrin.Jubo2.UI;

/// <summary>Pops its object in on request, or whenever it is shown.</summary>
public class PopUpGameObjectAnimation : Component
{
    public bool autoPopUp;

    public void popUp() => Transform.popIn();

    protected override void OnSwitchOn()
    {
        if (autoPopUp)
            popUp();
    }
}
