namespace Tavrin.Jubo2.WorldGenerator;

/// <summary>How a box is entered.</summary>
public enum BoxType
{
    Sliding,
    Jumping,
}
