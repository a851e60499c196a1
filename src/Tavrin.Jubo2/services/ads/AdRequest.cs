namespace Tavrin.Jubo2.Services;

/// <summary>A request for an advertisement. It says nothing about the player.</summary>
public readonly record struct AdRequest(string UnitId, string? TestDeviceId = null);
