namespace Tavrin.Jubo2;

public enum StanceStates
{
    Stretched,
    Rolling,
}
