namespace Tavrin.Engine;

/// <summary>How a <see cref="Curve"/> gets from one key to the next.</summary>
public enum CurveEase
{
    Smooth,
    Linear,
    Step,
}
