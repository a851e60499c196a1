/*
 * Checks the arithmetic that turns anchors, pivots, sizes and layouts into screen positions, and
 * whether a label's text fits its rectangle. Each test builds a small stage from scene text and
 * reads the result back; y grows upwards on a 1280 by 720 screen.
 */
using Tavrin.Engine.UI;

namespace Tavrin.Engine.Tests.UI;

public class UiRectTests
{
    /// <summary>
    /// The lower left corner is anchor point + at - pivot * size: in the second row the top is 720
    /// - 20 = 700, so y is 700 - 40 = 660. Where the anchors span a range, size is added to that
    /// range, as in 1280 - 80 = 1200.
    /// </summary>
    [Theory]
    [InlineData("{ size: [100, 40] }", 590, 340, 100, 40)]
    [InlineData("{ anchor: top-left, pivot: [0, 1], at: [10, -20], size: [100, 40] }", 10, 660, 100, 40)]
    [InlineData("{ anchor: stretch, size: [-80, -20] }", 40, 10, 1200, 700)]
    [InlineData("{ anchor: bottom-edge, pivot: [0, 0], size: [0, 50] }", 0, 0, 1280, 50)]
    [InlineData("{ anchor: [0.5, 0, 1, 0.5] }", 640, 0, 640, 360)]
    public void A_rectangle_is_placed_against_the_screen(string rect, float x, float y, float width, float height)
    {
        using var stage = new Stage($"{{ Canvas: {{}}, children: {{ Box: {{ UiRect: {rect} }} }} }}");

        Assert.Equal(new Rect(x, y, width, height), stage["Box"].UiRect().ScreenBounds);
    }

    [Fact]
    public void Children_follow_a_resized_parent_and_can_be_placed_by_screen_position()
    {
        using var stage = new Stage("""
            Canvas: {}
            children:
              Panel:
                UiRect: { size: [200, 100] }
                scale: 2
                children: { Corner: { UiRect: { anchor: top-right, at: [-10, 0] } } }
            """);
        var corner = stage["Corner"].UiRect();
        // The panel's scale doubles both its half size and the offset: x is 640 + 2 * 100 - 2 * 10
        // = 820, and y is 360 + 2 * 50 = 460.
        Assert.Equal(new Vector3(820, 460, 0), corner.Position);

        stage["Panel"].UiRect().Size = new(400, 100);
        Assert.Equal(new Vector3(1020, 460, 0), corner.Position);

        // Setting a screen position works back to an offset in the panel's unscaled units,
        // measured from its top right corner at (200, 50).
        corner.Position = new(640, 360, 0);
        Assert.Equal(new Vector2(-200, -50), corner.AnchoredPosition);
    }

    /// <summary>
    /// The hidden child takes no slot: the first row is 40 + 10 + 40 = 90 wide and starts at 595,
    /// so A is centred on 615. The two grid cells need 308 in a width of 200; they start at the
    /// left edge, 540, and overflow to the right.
    /// </summary>
    [Theory]
    [InlineData("StackLayout: { spacing: 10 }", 615, 360, 665, 360)]
    [InlineData("StackLayout: { vertical: true, align: top-left, padding: [5, 5] }", 565, 445, 565, 425)]
    [InlineData("GridLayout: { cellSize: [150, 60], spacing: [8, 0] }", 615, 360, 773, 360)]
    public void A_layout_lines_up_its_active_children(string layout, float x1, float y1, float x2, float y2)
    {
        using var stage = new Stage($$"""
            UiRect: { size: [200, 200] }
            {{layout}}
            children:
              A: { UiRect: { size: [40, 20] } }
              Hidden: { active: false, UiRect: { size: [40, 20] } }
              B: { UiRect: { size: [40, 20] } }
            """);
        stage.Step();

        Assert.Equal(new Vector3(x1, y1, 0), stage["A"].Transform.Position);
        Assert.Equal(new Vector3(x2, y2, 0), stage["B"].Transform.Position);
    }

    /// <summary>
    /// The last text is a single word with no space to wrap at, and shrinking alone does not make
    /// it fit.
    /// </summary>
    [Theory]
    [InlineData("Short", true)]
    [InlineData("Long enough that it has to wrap and shrink", true)]
    [InlineData("Donaudampfschifffahrtsgesellschaft", false)]
    public void A_label_knows_whether_its_text_fits(string text, bool fits)
    {
        using var stage = new Stage($"{{ name: Text, UiRect: {{ size: [220, 60] }}, Label: {{ text: {text} }} }}");

        Assert.Equal(fits, stage["Text"].Require<Label>().Fits);
    }
}
