namespace Tavrin.Jubo2;

/// <summary>The lens that closes round the cat at the end of a level, tinted by the current world.</summary>
public class UILenControl : Component
{
    public Color lensColor;

    /// <summary>The lens colour of the level being played, or null outside a level.</summary>
    public static Color? currentWorldColor() =>
        Jubo.Bus.query(GeneralQueries.GetWorldRecord, iv: -1) is { bv: true, ov1: WorldRecord world }
            ? world.endGameLensColor
            : null;

    public void lensMotion()
    {
        foreach (Animator animator in Owner.GetAllInChildren<Animator>())
            animator.Play("lenAnimation");
    }

    protected override void OnFirstFrame()
    {
        Color color = currentWorldColor() ?? lensColor;
        foreach (Image image in Owner.GetAllInChildren<Image>(includeInactive: true))
            image.Color = color;
    }
}
