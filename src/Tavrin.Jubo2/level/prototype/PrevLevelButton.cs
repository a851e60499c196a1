namespace Tavrin.Jubo2.Prototype;

/// <summary>Marks a mock-up's previous-level button. It has no behaviour.</summary>
public sealed class PrevLevelButton : Component;
