namespace Tavrin.Jubo2.Prototype;

/// <summary>Marks a mock-up's reset button. It has no behaviour.</summary>
public sealed class ResetButton : Component;
