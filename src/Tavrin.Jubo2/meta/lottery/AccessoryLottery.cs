namespace Tavrin.Jubo2;

/// <summary>A list of accessory prizes that are all equally likely.</summary>
public sealed class AccessoryLottery : Component
{
    public int[] prizeIndices = [];

    /// <summary>A position in <see cref="prizeIndices"/>.</summary>
    public int nextPrize() => Engine.Random.Range(0, prizeIndices.Length);

    public bool allRewarded() => !Array.Exists(prizeIndices, Jubo.Instance.Accessories.isLocked);
}
