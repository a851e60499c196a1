namespace Tavrin.Jubo2.UI;

/// <summary>Gives the games-service buttons the picture of the service in use.</summary>
public class SwitchPlaySvcIcon : Component
{
    public Image[] icons = [];
    public Outline[] outlines = [];
    public Sprite googleImg = null!;
    public Sprite? amazonImg;

    protected override void OnCreate()
    {
        for (int i = 0; i < icons.Length; i++)
        {
            icons[i].Sprite = googleImg;
            outlines[i].Enabled = true;
        }
    }
}
