namespace Tavrin.Jubo2;

/// <summary>Turns the platform under its beak to ice, again and again.</summary>
public sealed class FreezeBird : BreathingBird<FreezingBreath>;
