namespace Tavrin.Jubo2.UI;

/// <summary>Makes a cover catch the pointer everywhere except through its active holes.</summary>
public class UIInversedRaycastMask : Component, IHitFilter
{
    public UiRect[] maskTrList = [];

    public bool IsRaycastLocationValid(Vector2 sp)
    {
        foreach (UiRect hole in maskTrList)
        {
            if (hole.Owner.Active && hole.Contains(sp))
                return false;
        }

        return true;
    }

    bool IHitFilter.Accepts(Vector2 screenPoint) => IsRaycastLocationValid(screenPoint);
}
