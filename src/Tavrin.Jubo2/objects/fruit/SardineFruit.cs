namespace Tavrin.Jubo2;

/// <summary>Marks a fruit as a sardine, which is worth coins.</summary>
public sealed class SardineFruit : Component
{
    public int amount = 1;
    public bool claimed;
}
