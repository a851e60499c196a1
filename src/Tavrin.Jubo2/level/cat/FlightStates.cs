namespace Tavrin.Jubo2;

public enum FlightStates
{
    Elevating,
    Falling,
}
