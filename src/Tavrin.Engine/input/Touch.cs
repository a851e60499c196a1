namespace Tavrin.Engine;

/// <summary>A finger in this frame. Positions are logical pixels from the bottom left.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta, float DeltaTime);
