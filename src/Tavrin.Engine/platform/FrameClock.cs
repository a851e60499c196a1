namespace Tavrin.Engine;

/// <summary>The game's time. It is counted in frames of a fixed length and never read from a real clock.</summary>
public sealed class FrameClock
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    private float _physicsOwed;

    /// <summary>How fast game time runs; 0 pauses it.</summary>
    public float Scale { get; set; } = 1f;

    public long Frame { get; private set; }

    /// <summary>Seconds of game time so far.</summary>
    public double Elapsed { get; private set; }

    public double UnscaledElapsed => (double)Frame / FramesPerSecond;

    /// <summary>Seconds of game time in this frame.</summary>
    public float Delta => FrameLength * Scale;

    public float UnscaledDelta => FrameLength;

    /// <summary>Seconds in a physics step. A lower scale makes steps rarer, not shorter.</summary>
    public float PhysicsStep => FrameLength;

    internal void BeginFrame()
    {
        Frame++;
        Elapsed += (double)Scale / FramesPerSecond;
        _physicsOwed += Scale;
    }

    internal bool TakePhysicsStep()
    {
        if (_physicsOwed < 1f)
            return false;

        _physicsOwed -= 1f;
        return Scale > 0f;
    }
}
