namespace Tavrin.Jubo2;

/// <summary>Marks the place of the level's name. It does nothing itself.</summary>
public sealed class getLevelName : Component;
