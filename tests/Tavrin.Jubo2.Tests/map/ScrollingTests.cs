/*
 * Checks how the map strip moves: where it opens, how it follows a drag, glides and springs back,
 * and which input leaves it alone. Each test opens the map with Visit, sends pointer events or
 * calls scrollTo, then steps the game and reads positions or Game.MapOffset. That offset grows as
 * the strip is dragged to the left. Glide and spring run over many frames, so the waits before a
 * check matter.
 */
namespace Tavrin.Jubo2.Tests.Map;

public sealed class ScrollingTests : MapTest
{
    private static readonly Vector2 Sky = new(900, 600);

    /// <summary>
    /// The offset at which the right edge of the last segment meets the right edge of the screen;
    /// anything larger is overscroll.
    /// </summary>
    private float TrueEnd => Map.mapView.segmentWidth * Map.mapView.segmentPrefabs.Length - Screen.Width;

    [Fact]
    public void OpensOnTheLastLevelPlayedWithOnlyTheSceneryInView()
    {
        Visit(25);

        Assert.Equal(Screen.Width / 2f, Level(25).RectTr.Position.X, 0.5);
        Assert.Equal(Level(25).Center + new Vector2(0, 40), Map.levelIndicator.rectTr.AnchoredPosition);
        Assert.InRange(Map.mapView.containerTr.Children.Count, 2, 3);

        Map.mapView.scrollTo(0, 0);
        Assert.Equal([0, 960], Map.mapView.containerTr.Children.Where(s => s.Owner.Active).Select(s => s.Position.X));
    }

    [Fact]
    public void FollowsADragPastItsThresholdAndGlidesOnAfterAFlick()
    {
        Visit(25);
        float start = Game.MapOffset;

        Game.PointerDown(Sky);
        Game.PointerMove(Sky - new Vector2(8, 0));
        Assert.Equal(start, Game.MapOffset);
        // Once the threshold is passed the offset counts from the press, so the first 8 pixels are
        // included: 308, not 300.
        Game.PointerMove(Sky - new Vector2(308, 0), frames: 5);
        Assert.Equal(start + 308, Game.MapOffset, 0.1);

        Game.PointerUp();
        Game.StepSeconds(0.6f);
        // The glide must be over by now, since the offset may not change during the next half
        // second.
        float rest = Game.MapOffset;
        Game.StepSeconds(0.5f);
        Assert.InRange(rest, start + 350, start + 1000);
        Assert.Equal(rest, Game.MapOffset);
    }

    [Fact]
    public void StopsAtItsStartAndSpringsBackFromItsEnd()
    {
        Visit(2);
        Game.Drag(new Vector2(300, 600), Sky);
        Assert.Equal(0, Game.MapOffset);

        Game.Step(60);
        Map.mapView.scrollTo(TrueEnd, 0);
        Game.PointerDown(Sky);
        // A drag of 850 takes the strip only 720 past its end, where overscroll stops.
        Game.PointerMove(Sky - new Vector2(850, 0), frames: 10);
        Game.Step();
        Assert.Equal(TrueEnd + 720, Game.MapOffset);
        Game.PointerUp();
        Game.StepSeconds(0.6f);
        Assert.Equal(TrueEnd, Game.MapOffset);
    }

    [Fact]
    public void ADragFromAFixedButtonMovesNothingEvenIfCancelledAndSpoilsNoLaterDrag()
    {
        Visit(25);
        Game.StepSeconds(1);
        float start = Game.MapOffset;

        Game.Drag(Game.PointOn("Hud/DressUp"), Sky);
        // Losing focus interrupts this press without a PointerUp, and the drag on the sky further
        // down must still move the strip.
        Game.PointerDown(Game.PointOn("Hud/DressUp"));
        Game.LoseFocus();
        Game.StepSeconds(0.6f);
        Assert.Equal(start, Game.MapOffset);

        Game.PointerDown(Sky);
        Game.PointerMove(Sky - new Vector2(100, 0), frames: 4);
        Assert.Equal(start + 100, Game.MapOffset, 0.1);
    }

    [Fact]
    public void DraggingALevelAlongDoesNotTapIt()
    {
        Visit(25);
        var point = Game.PointOn("Buttons/Level24");

        Game.Drag(point, point + new Vector2(120, 0));
        Game.StepSeconds(1.5f);

        Assert.False(Map.briefingDlg.Owner.Active);
    }

    /// <summary>
    /// The arrow points from the view towards the cat: offset 0 lies to the left of level 25 and
    /// 9000 to the right.
    /// </summary>
    [Theory]
    [InlineData(0, "CatRight")]
    [InlineData(9000, "CatLeft")]
    public void AnArrowLeadsBackToTheCat(float offset, string arrow)
    {
        Visit(25);
        Map.mapView.scrollTo(offset, 0);

        Game.ClickWhenReady(arrow);
        Game.StepSeconds(0.7f);

        Assert.Equal(Screen.Width / 2f, Level(25).RectTr.Position.X, 0.5);
        Assert.False(Shows("CatLeft") || Shows("CatRight"));
    }

    [Fact]
    public void StandsStillBehindDialogsAndAnswersTheBackKeyOnlyInFront()
    {
        Visit(25);
        Game.ClickWhenReady("Hud/Options");
        Game.Press(Key.Escape);
        // Escape neither closes the settings nor asks about leaving while they are open, so they
        // can still be answered below.
        Assert.False(Scrolls() || Shows("ConfirmExit"));
        Answer("Settings", "Ok");
        Assert.True(Scrolls());

        Game.Press(Key.Escape);
        Assert.False(Scrolls());
        Answer("ConfirmExit", "No");
        Assert.True(Scrolls());

        Game.Press(Key.Escape);
        Answer("ConfirmExit", "Yes");
        Assert.True(Game.Engine.QuitRequested);
    }
}
