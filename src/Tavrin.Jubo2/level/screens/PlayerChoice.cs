namespace Tavrin.Jubo2.UI;

/// <summary>The answer to the continue offer.</summary>
public enum PlayerChoice
{
    Cancel,
    Continue,
    SkipLevel,
}
