namespace Tavrin.Jubo2;

/// <summary>Gives lettering that stands in the level its text in the player's language.</summary>
public sealed class LocalizedSign : Component
{
    public TextRenderer sign = null!;
    public int textIdx;

    protected override void OnFirstFrame() => sign.Text = Jubo.Instance.Strings[textIdx];
}
