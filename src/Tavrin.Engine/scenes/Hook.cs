namespace Tavrin.Engine;

/// <summary>The calls that the engine makes on a component, each named after its method less the "On".</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Create = 1 << 0,
    SwitchOn = 1 << 1,
    FirstFrame = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    Animate = 1 << 5,
    LateFrame = 1 << 6,
    SwitchOff = 1 << 7,
    Destroy = 1 << 8,
}
