namespace Tavrin.Jubo2;

/// <summary>Climbs from 0 to 1 over some seconds of game time, a frame at a time: the counter of a timed move.</summary>
public struct Ramp(float duration)
{
    private float _share;

    public readonly bool Running => _share < 1;

    /// <summary>Adds this frame's time, and gives the share of the way so far.</summary>
    public float advance(FrameClock clock) => _share = duration > 0 ? MathF.Min(1, _share + clock.Delta / duration) : 1;
}
