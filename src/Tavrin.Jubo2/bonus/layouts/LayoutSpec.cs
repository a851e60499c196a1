namespace Tavrin.Jubo2.BonusMode;

/// <summary>The plan of one layout, before anything of it is built.</summary>
public struct LayoutSpec
{
    public LayoutMetadata metadata;
    public Vector3 spawnPt;
    public bool shouldSpawnBox;
    public int boxSlotIdx;
    public int boxTypeIdx;
    public float boxScale;
    public bool isForFinalBox;
    public int sardineValues;
    public int sardineAmount;
}
