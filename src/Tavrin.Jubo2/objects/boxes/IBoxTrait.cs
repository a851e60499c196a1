namespace Tavrin.Jubo2;

/// <summary>Something extra that a box is or does.</summary>
public abstract class IBoxTrait : Component
{
    public abstract Box? Host { get; }

    public virtual void initialize(Box host) { }

    public virtual void turnOn() { }

    public virtual void turnOff() { }

    public virtual void handleMessage(Message msg) { }
}
