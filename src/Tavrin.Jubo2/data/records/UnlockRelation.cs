namespace Tavrin.Jubo2.Data;

/// <summary>What an achievement or a product bought with coins unlocks.</summary>
public struct UnlockRelation()
{
    public UnlockSourceType sourceType;
    public int sourceIdx;
    public int[] unlockCatSkins = [];
    public int[] unlockAccessories = [];
    public int[] unlockDressingRooms = [];
    public string name = "";
    public int iconIdx;
}
