namespace Tavrin.Jubo2;

/// <summary>Marks the place of a frame-rate display. It does nothing itself.</summary>
public sealed class fpsDisplay : Component;
