using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tools;

public partial class GameDriver
{
    /// <summary>The item buttons of the dressing room's open tab, from the left.</summary>
    public BaseDressButton[] Shelf => Find<SkinTab>().contentParent.Owner.GetAllInChildren<BaseDressButton>();

    public void EnterDressingRoom()
    {
        WaitForMap();
        ClickThrough("DressUp/Key");
    }

    /// <summary>Clicks each button in turn, and gives whatever it opens a second to arrive.</summary>
    public void ClickThrough(params string[] buttons)
    {
        foreach (string button in buttons)
        {
            ClickWhenReady(button);
            StepSeconds(1);
        }
    }

    public void ClickOnShelf(params int[] positions)
    {
        foreach (int position in positions)
            Click(Shelf[position].button.Owner);
    }
}
