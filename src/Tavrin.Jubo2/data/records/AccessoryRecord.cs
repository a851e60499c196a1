/*
 * Describes one row of GameDB.accessories, whose place there is what an equipped slot stores.
 */
namespace Tavrin.Jubo2.Data;

/// <summary>Something that the cat can wear.</summary>
public struct AccessoryRecord()
{
    public bool disabled;
    public bool unlocked;
    public bool hideWhenLocked;
    public string name = "";
    public Template prefab = null!;
    public AccessoryAnchorPt anchorPt;
    public int iconIdx;
}
