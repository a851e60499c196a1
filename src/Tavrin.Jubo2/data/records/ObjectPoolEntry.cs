namespace Tavrin.Jubo2.Data;

/// <summary>A pool to build at start-up.</summary>
public struct ObjectPoolEntry()
{
    public int typeId;
    public Template prefabObj = null!;
    public int initialSize;
    public int expandStep = 1;
    public string name = "";
    public string description = "";
}
