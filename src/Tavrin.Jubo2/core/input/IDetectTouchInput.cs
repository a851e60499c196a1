namespace Tavrin.Jubo2;

/// <summary>Reads a pointing device into a table of slots when its consumer polls it.</summary>
public abstract class IDetectTouchInput : Component
{
    public abstract TouchInputSet InputSet { get; }

    /// <summary>A gesture that begins on an advertisement is not meant for the game.</summary>
    protected static bool IsCovered => Jubo.Instance.Ads.IsShowing;

    public abstract TouchInputSet pollInputStates();

    public virtual void resetInputStates()
    {
        Array.Clear(InputSet.active);
        Array.Clear(InputSet.ignored);
    }
}
