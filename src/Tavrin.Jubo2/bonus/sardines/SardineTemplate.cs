namespace Tavrin.Jubo2.BonusMode;

/// <summary>A pattern of sardines, made for a gap between two springs.</summary>
[AssetFolder("bonus/sardines")]
public sealed class SardineTemplate : Asset
{
    /// <summary>The gap in blocks.</summary>
    public int gridRequired = 3;

    public Vector3[] spawnPtOffsets = [];
}
