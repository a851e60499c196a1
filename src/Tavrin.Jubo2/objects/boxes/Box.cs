/*
 * Holds the state of a box that other components read, and switches its object on and off. Traits
 * fill a fixed array in order of registration, and the platform callbacks do nothing unless a
 * subclass overrides them.
 */
namespace Tavrin.Jubo2;

/// <summary>A box for the cat to come to rest in.</summary>
public class Box : Component, ITrackLandOnPlatform
{
    public const int MAX_TRAITS = 4;

    public Transform tr = null!;
    public RigidBody rb = null!;
    public int index;
    public BoxType type;
    public GroundDetector? hostPlatform;
    public BoxModel model = null!;
    public Template? vanishEffect;

    private readonly IBoxTrait?[] _handlerTraits = new IBoxTrait?[MAX_TRAITS];
    private int _traitCount;

    [Transient]
    public bool IsGoalBox { get; set; }

    public void turnOn() => Owner.Active = true;

    public void turnOff()
    {
        // Only a box active in the scene leaves an effect, so turning it off twice shows one.
        if (vanishEffect is not null && Owner.ActiveInTree)
            Engine.Instantiate(vanishEffect, tr.TransformPoint(rb.CenterOfMass), Quaternion.Identity);
        Owner.Active = false;
    }

    public void registerHandlerTraits(IBoxTrait trait)
    {
        // A fifth trait is ignored.
        if (_traitCount < MAX_TRAITS)
            _handlerTraits[_traitCount++] = trait;
    }

    public virtual void onEnteredPlatform(SceneObject platformObj) { }

    public virtual void onLeftPlatform(SceneObject platformObj) { }
}
