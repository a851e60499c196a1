/*
 * Measures how much of a picture is still painted once its hidden parts are cut away, and checks
 * how the logical screen is fitted into a window. The trimming tests hand their drawing commands
 * to Trim, which wraps them in a Sketch, builds the draw list and trims it. They then read the
 * trimmer's pieces or first visible step against that same list.
 */
using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Desktop.Graphics;

namespace Tavrin.Jubo2.Tests.Desktop;

public sealed class OverdrawTests
{
    private const float ScreenArea = Screen.Width * Screen.Height;

    private static readonly Sprite Hill = Sprite.Parse("hill", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1280 720">
          <path d="M0 720V360H1280V720z" fill="#00FF00"/>
        </svg>
        """);

    /// <summary>
    /// The hill has ink on the lower half only. Opaque, it hides the white behind it: 0.5 + 0.5 = 1
    /// screen. At half opacity it hides nothing: 1 + 0.5 = 1.5. The upper bounds allow 0.1 of a
    /// screen for imprecise cutting.
    /// </summary>
    [Theory]
    [InlineData(1, 1.0f, 1.1f)]
    [InlineData(0.5f, 1.5f, 1.6f)]
    public void ALayerCostsOnlyWhereItHasInkAndHidesOnlyWhereItIsOpaque(
        float opacity, float fewestScreens, float mostScreens)
    {
        var (list, trimmer) = Trim(painter =>
        {
            painter.Fill(RenderSystem.WholeScreen, Color.White);
            painter.Image(Hill, RenderSystem.WholeScreen, Color.White with { A = opacity });
        });

        float area = 0;
        for (int batch = 0; batch < list.Batches.Count; batch++)
        {
            foreach (var piece in trimmer.PiecesOf(batch))
            {
                area += trimmer.Vertices.GetRange(piece.FirstQuad * 4, piece.QuadCount * 4).Chunk(4)
                    .Sum(corners => UprightQuad.From(corners)!.Value.Area);
            }
        }

        Assert.InRange(area / ScreenArea, fewestScreens, mostScreens);
    }

    /// <summary>
    /// A clip of 1275 leaves a strip 5 units wide where the hill could still show, so the earlier
    /// step must stay.
    /// </summary>
    [Theory]
    [InlineData(1280, true)]
    [InlineData(1275, false)]
    public void OnlyWhatCoversTheWholeScreenSkipsAllThatIsBehindIt(float clipWidth, bool skips)
    {
        var (list, trimmer) = Trim(painter =>
        {
            painter.Image(Hill, new Rect(0, 0, 50, 50), Color.White);
            painter.Clip = new Rect(0, 0, clipWidth, Screen.Height);
            painter.Fill(RenderSystem.WholeScreen, Color.Black);
        });

        Assert.Equal(skips, trimmer.FirstVisibleStep == list.Steps.Count - 1);
    }

    /// <summary>
    /// The smaller of the two ratios sets the scale: 640 by 1000 gives 0.5, so the picture is 360
    /// high and (1000 - 360) / 2 = 320 stays free below.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(2000, 720, 360, 0)]
    [InlineData(640, 1000, 0, 320)]
    public void TheScreenIsLetterboxedAndThePointerFollows(int width, int height, float left, float bottom)
    {
        var window = new Surface(0, width, height);
        var shown = window.ToPixels(RenderSystem.WholeScreen);

        Assert.Equal(new Rect(left, bottom, width - 2 * left, height - 2 * bottom), shown);
        Assert.Equal(Screen.Size, window.ToLogical(shown.Max));
    }

    private static (DrawList, OverdrawTrimmer) Trim(Action<Painter> paint)
    {
        var rendering = new RenderSystem();
        rendering.Add(new Sketch(paint));
        using var bitmap = Hill.Rasterise(1);
        var coverage = new CoverageMap(bitmap);
        // Each textured style gets the hill's coverage, so a test that draws another picture would
        // be trimmed by the wrong shape.
        var trimmer = new OverdrawTrimmer(style => style.Texture == null ? null : coverage);
        var list = rendering.BuildPicture();
        trimmer.Trim(list);
        return (list, trimmer);
    }

    private sealed record Sketch(Action<Painter> Paint) : IOverlay
    {
        public int Order => 0;

        public void Draw(Painter painter) => Paint(painter);
    }
}
