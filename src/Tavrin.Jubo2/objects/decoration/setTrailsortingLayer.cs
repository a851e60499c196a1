namespace Tavrin.Jubo2;

/// <summary>Draws a trail over the level's other blended things.</summary>
public sealed class setTrailsortingLayer : Component
{
    /// <summary>The sorting order at which the overlay layer begins.</summary>
    private const int Overlay = 100;

    public TrailRenderer trail = null!;

    protected override void OnFirstFrame() => trail.SortingOrder = Overlay;
}
