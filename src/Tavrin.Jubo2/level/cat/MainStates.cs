namespace Tavrin.Jubo2;

public enum MainStates
{
    Spawning,
    Ready,
    Slung,
    Stopped,
    Dead,
}
