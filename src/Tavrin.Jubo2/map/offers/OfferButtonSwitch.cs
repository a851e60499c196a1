namespace Tavrin.Jubo2.UI;

/// <summary>Shows or hides one of the map's fixed buttons together with what belongs to it.</summary>
public abstract class OfferButtonSwitch : Component
{
    public SceneObject buttonObj = null!;
    public SceneObject[] additionalObjs = [];

    protected static int MostRecentLevel => Stored.getLevelIndex(RegKeys.MostRecentlyPlayedLevel);

    protected void show(bool shown)
    {
        buttonObj.Active = shown;
        foreach (SceneObject item in additionalObjs)
            item.Active = shown;
    }
}
