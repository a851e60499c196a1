using Tavrin.Engine.Audio;

namespace Tavrin.Engine;

/// <summary>All that an engine gets from outside. The same platform and the same input give the same game.</summary>
public sealed record Platform
{
    public required ISettingsStore Settings { get; init; }
    public required TimeProvider Time { get; init; }
    public required ILogSink Log { get; init; }
    public int Seed { get; init; }

    /// <summary>Null where nobody listens.</summary>
    public SoundOutput? Sound { get; init; }

    /// <summary>What the game asks for through <see cref="GameEngine.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    /// <summary>Turns on the shortcuts that only the game's own developers get, such as keys a phone does not have.</summary>
    public bool Developer { get; init; }
}
