namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>A box in a bank: how it is set down, and how likely it is to be drawn.</summary>
public sealed class BoxUnit
{
    public Template box = null!;
    public Vector3 rotation;
    public BoxType boxType;
    public float weight = 1;
    public Vector3 offset;
}
