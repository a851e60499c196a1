namespace Tavrin.Jubo2;

/// <summary>Watches a collider for the cat, and may switch it off after a report.</summary>
public abstract class TriggerBase : Component
{
    public Collider trigger = null!;
    public bool turnOffOnEnter = true;
    public bool turnOffOnExit;
}
