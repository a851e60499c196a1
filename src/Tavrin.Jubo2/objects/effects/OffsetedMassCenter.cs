/*
 * Keeps the body's own centre of mass from creation and each frame sets it anew, with the offset
 * added or, in the Rolling stance, without it.
 */
namespace Tavrin.Jubo2;

/// <summary>Shifts the cat's centre of mass, except while it rolls.</summary>
public sealed class OffsetedMassCenter : Component
{
    public RigidBody rb = null!;
    public Vector3 offset;
    public Cat cat = null!;

    private Vector3 initialCenterOfMass;
    private CatStateManager stateManager = null!;

    protected override void OnCreate()
    {
        initialCenterOfMass = rb.CenterOfMass;
        rb.CenterOfMass = initialCenterOfMass + offset;
    }

    protected override void OnFirstFrame() => stateManager = cat.state;

    /// <summary>
    /// Built from the stored centre, not the current one, so the offset does not add up.
    /// </summary>
    protected override void OnFrame() =>
        rb.CenterOfMass = initialCenterOfMass + (stateManager.Stance == StanceStates.Rolling ? Vector3.Zero : offset);
}
