namespace Tavrin.Jubo2;

/// <summary>A named trigger volume of a box, which passes on whatever enters it.</summary>
public sealed class TriggerSensor : Component
{
    public delegate void HandleEnterTriggerEvent(Collider other, TriggerSensor sensor);

    public string triggerName = "Trigger";

    /// <summary>Holds each handler once, however often it subscribes.</summary>
    public event HandleEnterTriggerEvent OnBoxEntered
    {
        add
        {
            OnEnteredBox -= value;
            OnEnteredBox += value;
        }
        remove => OnEnteredBox -= value;
    }

    private event HandleEnterTriggerEvent? OnEnteredBox;

    public Collider TriggerCollider { get; private set; } = null!;

    protected override void OnCreate() => TriggerCollider = Owner.Require<Collider>();

    protected override void OnTriggerEnter(Collider other) => OnEnteredBox?.Invoke(other, this);
}
