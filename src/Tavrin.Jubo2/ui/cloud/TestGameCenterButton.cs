namespace Tavrin.Jubo2.UI;

/// <summary>Opens the games service's list of achievements.</summary>
public class TestGameCenterButton : Component
{
    public void onPressed()
    {
        Jubo.Bus.trigger(LevelEvents.ButtonClicked, this);
        Jubo.Instance.showAchievementUI();
    }
}
