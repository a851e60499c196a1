namespace Tavrin.Jubo2.BonusMode;

/// <summary>A layout as it stands in a scene.</summary>
public sealed class LayoutBlock : Component
{
    public Transform tr = null!;

    /// <summary>Given by the factory: the metadata names this template, so the template cannot name it back.</summary>
    [Transient] public LayoutMetadata metadata = null!;

    public PlatformSegment[] segments = [];
    [Transient] public Box?[]? boxes;
    [Transient] public int spawnedBoxCount;

    /// <summary>One for each of the metadata's box slots.</summary>
    public Transform[] boxSpawnPtTrs = [];

    public Transform[] framePtTrs = [];
}
