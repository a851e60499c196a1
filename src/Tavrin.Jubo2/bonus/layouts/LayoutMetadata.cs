namespace Tavrin.Jubo2.BonusMode;

/// <summary>A ready-made piece of course: its extent about its centre, its difficulty and its box slots.</summary>
[AssetFolder("bonus/layouts")]
public sealed class LayoutMetadata : Asset
{
    public int worldIdx = -1;
    public float width = 3.6f;
    public float height = 3.6f;
    public float baseRating = 10;
    public BoxSlot[] boxSlots = [];
    public int platformCount = 1;
    public int boxCount = 1;
    public int minSardineCount = 1;
    public int maxSardineCount = 3;
    public Template prefab = null!;
}
