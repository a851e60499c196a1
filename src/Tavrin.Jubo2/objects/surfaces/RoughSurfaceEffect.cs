namespace Tavrin.Jubo2;

/// <summary>A puddle of goo. It stays on its block until the platform gives it back.</summary>
public sealed class RoughSurfaceEffect : BlockEffect;
