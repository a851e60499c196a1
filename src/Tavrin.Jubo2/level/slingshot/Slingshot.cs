namespace Tavrin.Jubo2;

/// <summary>The range of impulses that a pull can give.</summary>
public sealed class Slingshot : Component
{
    public float maxPower = 10;
    public float minPower = 2;
}
