namespace Tavrin.Engine.Animation;

/// <summary>Numbers that blend, or a choice (a flag, a picture) that switches.</summary>
internal readonly record struct AnimatedValue(Vector4 Numbers, object? Choice = null);
