namespace Tavrin.Jubo2;

/// <summary>Shows progress as a filled bar and a whole percentage.</summary>
internal static class LoadingBar
{
    private const int FULL = 100;

    // The title asks in every frame, so the texts are made once.
    private static readonly string[] Percentages = [.. Enumerable.Range(0, FULL + 1).Select(percent => $"{percent}%")];

    public static void show(Image bar, Label label, float progress)
    {
        bar.Fill = progress;
        label.Text = Percentages[Math.Clamp(Maths.RoundToInt(progress * FULL), 0, FULL)];
    }
}
