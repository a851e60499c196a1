namespace Tavrin.Jubo2;

/// <summary>How the two handles of a joint are tied: not at all, to one line, or to one line and one length.</summary>
public enum BezierMode
{
    Free,
    Aligned,
    Mirrored,
}
