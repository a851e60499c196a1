namespace Tavrin.Jubo2.Data;

/// <summary>What grants an unlock relation.</summary>
public enum UnlockSourceType
{
    Achievement = 0,
    Coin = 2,
    Disabled = 3,
}
