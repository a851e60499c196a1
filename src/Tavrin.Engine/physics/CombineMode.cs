namespace Tavrin.Engine.Physics;

/// <summary>How two touching surfaces agree on their bounciness. Where they differ, the later mode wins.</summary>
public enum CombineMode
{
    Average,
    Minimum,
    Multiply,
    Maximum,
}
