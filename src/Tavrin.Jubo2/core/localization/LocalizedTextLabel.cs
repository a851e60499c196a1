namespace Tavrin.Jubo2.Localization;

/// <summary>Says which string a label shows. Whoever owns the screen fills it in.</summary>
public sealed class LocalizedTextLabel : Component
{
    public Label targetLabel = null!;
    public int textIdx;
}
