namespace Tavrin.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool forPhysics, IAwaited? awaited) =>
        (Duration, ForPhysics, Awaited) = (duration, forPhysics, awaited);

    /// <summary>Until the next frame, also while the game is paused.</summary>
    public static Wait Frame => default;

    /// <summary>Until just after the next physics step.</summary>
    public static Wait PhysicsStep => new(0f, true, null);

    internal float Duration { get; }
    internal bool ForPhysics { get; }
    internal IAwaited? Awaited { get; }

    /// <summary>Seconds of game time, which stands still in a pause. Zero means the next frame.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Until a scene load or another routine is done.</summary>
    public static Wait For(IAwaited awaited) => new(0f, false, awaited);
}
