namespace Tavrin.Jubo2;

/// <summary>Reports a box as entered as soon as the cat is in one volume, whichever way it came.</summary>
public sealed class EnterBoxTrigger : TriggerBase
{
    public string targetTag = Tags.Cat;
    public Box host = null!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(targetTag) is null)
            return;
        Jubo.Bus.trigger(LevelEvents.CatEnteredBox, host);
        trigger.Enabled = !turnOffOnEnter;
    }
}
