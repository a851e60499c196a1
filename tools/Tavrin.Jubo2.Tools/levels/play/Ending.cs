namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>How a round ended.</summary>
public enum Ending
{
    InBox,
    Cleared,
    Missed,
    Fell,
    Crushed,

    /// <summary>The cat was still moving when the time was up.</summary>
    Stuck,
}
