namespace Tavrin.Jubo2;

/// <summary>Covers the platform under its beak in goo, again and again.</summary>
public sealed class GooBird : BreathingBird<SandBreath>;
