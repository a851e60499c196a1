/*
 * Holds the friction and bounce of a surface and works out what two touching surfaces share, with
 * the same result whichever of the two is asked.
 */
namespace Tavrin.Engine.Physics;

/// <summary>The surface of one collider. A change also acts on contacts that are in progress.</summary>
public sealed class PhysicsMaterial
{
    public float DynamicFriction { get; set; } = 0.6f;
    public float StaticFriction { get; set; } = 0.6f;
    public float Bounciness { get; set; }
    public CombineMode BounceCombine { get; set; }

    internal PhysicsMaterial Copy() => (PhysicsMaterial)MemberwiseClone();

    internal float FrictionWith(PhysicsMaterial other, bool slipping) =>
        (slipping ? DynamicFriction + other.DynamicFriction : StaticFriction + other.StaticFriction) / 2;

    /// <summary>
    /// The numeric order of CombineMode decides, so reordering it changes the bounce: Average with
    /// 0.2 against Maximum with 0.8 gives 0.8, not 0.5.
    /// </summary>
    internal float BouncinessWith(PhysicsMaterial other) =>
        (CombineMode)Math.Max((int)BounceCombine, (int)other.BounceCombine) switch
        {
            CombineMode.Minimum => Math.Min(Bounciness, other.Bounciness),
            CombineMode.Multiply => Bounciness * other.Bounciness,
            CombineMode.Maximum => Math.Max(Bounciness, other.Bounciness),
            _ => (Bounciness + other.Bounciness) / 2,
        };
}
