namespace Tavrin.Engine.Physics;

/// <summary>How a push acts: throughout the next step or at once, and with or without regard to mass.</summary>
public enum ForceMode
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}
