namespace Tavrin.Jubo2;

/// <summary>What a consumer has made of a gesture so far.</summary>
public enum TouchInputFlags
{
    Regular,
    Dragging,
    Ignored,
}
