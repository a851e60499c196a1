/*
 * Hides the listed objects on the first frame, then shows or hides them all together as a body
 * tagged as the cat enters or leaves the trigger.
 */
namespace Tavrin.Jubo2;

/// <summary>Shows some objects only while the cat is inside a trigger volume.</summary>
public sealed class activeMask : Component
{
    public SceneObject[] maskObjs = [];

    protected override void OnFirstFrame() => _show(false);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(Tags.Cat) != null)
            _show(true);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.BodyWithTag(Tags.Cat) != null)
            _show(false);
    }

    private void _show(bool shown)
    {
        foreach (var item in maskObjs)
            item.Active = shown;
    }
}
