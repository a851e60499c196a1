namespace Tavrin.Jubo2;

public enum SlingStates
{
    OnAir,
    OnGround,
}
