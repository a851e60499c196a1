namespace Tavrin.Jubo2;

/// <summary>Writes the number of stars won so far into the label on its object.</summary>
public class getTotalStars : Component
{
    protected override void OnFirstFrame() => Owner.Require<Label>().Text = $"{Jubo.Instance.Stars.TotalUnlockedStars}";
}
