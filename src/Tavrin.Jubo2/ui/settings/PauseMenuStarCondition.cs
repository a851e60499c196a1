namespace Tavrin.Jubo2.UI;

/// <summary>One line that names a star's condition and shows whether the star is won.</summary>
public class PauseMenuStarCondition : Component
{
    public SceneObject starFillObj = null!;
    public Label conditionLabel = null!;

    public void setItem(string description, bool unlocked)
    {
        starFillObj.Active = unlocked;
        conditionLabel.Text = description;
    }
}
