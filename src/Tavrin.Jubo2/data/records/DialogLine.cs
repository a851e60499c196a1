namespace Tavrin.Jubo2.Data;

/// <summary>One line of a mascot's dialog.</summary>
public struct DialogLine()
{
    public int stringIdx;
    public string content = "";
    public float duration;
}
