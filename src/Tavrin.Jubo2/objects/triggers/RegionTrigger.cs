/*
 * Turns overlaps of a tagged body with the trigger volume into bus messages carrying this trigger
 * and the body's owner.
 */
namespace Tavrin.Jubo2;

/// <summary>Reports when the cat enters and leaves a region of the level.</summary>
public sealed class RegionTrigger : TriggerBase
{
    public RegionType type;
    public string triggerTag = Tags.Cat;

    protected override void OnTriggerEnter(Collider other) => _report(other, LevelEvents.EnteredRegion, turnOffOnEnter);

    protected override void OnTriggerExit(Collider other) => _report(other, LevelEvents.ExitedRegion, turnOffOnExit);

    private void _report(Collider other, int id, bool turnOff)
    {
        if (other.BodyWithTag(triggerTag) is not { } body)
            return;
        Jubo.Bus.send(id, this, ov1: body.Owner);
        // With the inherited defaults an entry disables the collider, while an exit sets it
        // enabled.
        trigger.Enabled = !turnOff;
    }
}
