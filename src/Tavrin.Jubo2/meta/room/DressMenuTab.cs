namespace Tavrin.Jubo2.UI;

/// <summary>A tab of the dressing room's shelf.</summary>
public abstract class DressMenuTab : Component
{
    public Button button = null!;
    public UiRect scrollTransform = null!;
    public GridLayout gridGroup = null!;

    public void tintButton(Color color) => button.Owner.Require<Image>().Color = color;

    public virtual void Open(object? additionalData)
    {
    }

    public virtual void Close()
    {
    }

    /// <summary>Called on every tab, open or not, as the player leaves the room.</summary>
    public virtual void PreExit()
    {
    }
}
