namespace Tavrin.Jubo2;

/// <summary>A tracker that describes its goal with a string, whose placeholder takes the target.</summary>
public abstract class LocalizedStarTracker : IStarTracker
{
    public int descriptionTextIdx;

    public override string getDescription(int data) => Jubo.Instance.Strings.format(descriptionTextIdx, data);
}
