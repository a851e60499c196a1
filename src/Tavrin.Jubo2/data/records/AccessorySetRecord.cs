namespace Tavrin.Jubo2.Data;

/// <summary>A group of accessories in the dressing room.</summary>
public struct AccessorySetRecord()
{
    public int[] items = [];
    public string setName = "";
}
