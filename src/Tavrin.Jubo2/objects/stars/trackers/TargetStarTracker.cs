namespace Tavrin.Jubo2;

/// <summary>A tracker whose target comes with its description.</summary>
public abstract class TargetStarTracker : LocalizedStarTracker
{
    private int _target = 1;

    public override int Target => _target;

    public override void setDescription(StarTrackerDesc desc)
    {
        base.setDescription(desc);
        _target = desc.target;
    }
}
