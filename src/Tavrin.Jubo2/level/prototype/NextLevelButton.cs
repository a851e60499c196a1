namespace Tavrin.Jubo2.Prototype;

/// <summary>Marks a mock-up's next-level button. It has no behaviour.</summary>
public sealed class NextLevelButton : Component;
