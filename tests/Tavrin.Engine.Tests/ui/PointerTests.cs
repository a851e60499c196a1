/*
 * Drives a headless stage with a simulated pointer and checks how buttons, a slider and a scroll
 * view respond. Each test gets its own stage, and the constructor hooks three buttons so that
 * their events land in one list in firing order. The tests then compare that list, or the
 * resulting positions, with figures that follow from a 1280 by 720 screen centred on (640, 360).
 */
using Tavrin.Engine.Headless;
using Tavrin.Engine.UI;

namespace Tavrin.Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    private readonly List<string> _heard = [];
    private readonly Stage _stage = new("""
        Canvas: {}
        EventSystem: {}
        children:
          Ok:
            UiRect: { at: [0, 200], size: [200, 80] }
            Image: {}
            Button: { face: Face }
            children: { Face: {} }
          Volume:
            UiRect: { at: [0, 100], size: [200, 40] }
            Image: {}
            Slider: { min: 10, max: 30, handle: Knob }
            children: { Knob: {} }
          Shelf:
            UiRect: { size: [400, 100] }
            Image: {}
            ClipMask: {}
            ScrollView: { content: Items }
            children:
              Items:
                UiRect: { anchor: left, pivot: [0, 0.5], size: [900, 100] }
                GridLayout: { cellSize: [300, 100] }
                children:
                  First: { Image: {}, Button: {} }
                  Second: { Image: {}, Button: {} }
                  Third: { Image: {}, Button: {} }
          Cover:
            active: false
            Canvas: { order: 101 }
            UiRect: { anchor: stretch }
            CanvasGroup: {}
            Image: { color: '00000000', catchesPointer: true }
        """);

    public PointerTests()
    {
        _stage.Step();
        foreach (string name in (string[])["Ok", "First", "Third"])
        {
            var button = _stage[name].Require<Button>();
            button.OnPress.Add(() => _heard.Add($"press {name}"));
            button.OnRelease.Add(() => _heard.Add($"release {name}"));
            button.OnClick.Add(() => _heard.Add($"click {name}"));
        }
    }

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void A_button_shows_its_press_while_paused_and_clicks_once_even_if_the_hand_slips()
    {
        // At scale 0 the face can shrink only if its animation does not wait for scaled time. The
        // slip of 40 stays on the button, which reaches 100 to either side of its centre.
        _stage.Engine.Clock.Scale = 0;
        _stage.PointerDown(_stage.PointOn("Ok"));
        _stage.PointerMove(_stage.PointOn("Ok") + new Vector2(40, 0), frames: 10);
        Assert.True(_stage["Face"].Transform.LocalScale.X < 1);

        _stage.PointerUp();
        _stage.Step(10);
        Assert.Equal(["press Ok", "release Ok", "click Ok"], _heard);
    }

    [Theory]
    [InlineData("moves off")]
    [InlineData("loses focus")]
    [InlineData("not interactable")]
    [InlineData("is covered")]
    [InlineData("is carried along")]
    public void A_press_is_released_without_a_click(string mishap)
    {
        // Set before the press, yet press and release are still expected; only the click is
        // withheld.
        _stage["Ok"].Require<Button>().Interactable = mishap != "not interactable";
        _stage.PointerDown(_stage.PointOn("Ok"));
        _stage["Cover"].Active = mishap == "is covered";
        // Button and pointer both shift by 300, so the pointer is still over the button at
        // release. That alone must not count as a click.
        if (mishap == "is carried along")
            _stage["Ok"].UiRect().AnchoredPosition += new Vector2(-300, 0);
        if (mishap is "moves off" or "is carried along")
            _stage.PointerMove(_stage.Engine.Input.MousePosition + new Vector2(-300, 0));
        if (mishap == "loses focus")
            _stage.LoseFocus();
        // After a loss of focus this must not add a second release to the list.
        _stage.PointerUp();

        Assert.Equal(["press Ok", "release Ok"], _heard);
    }

    [Fact]
    public void Clicking_by_name_fails_on_what_is_covered_or_clipped()
    {
        // Third starts at x 1040 (440 + 2 * 300), beyond the mask's right edge at 840.
        Assert.False(_stage.CanClick("Third"));

        _stage["Cover"].Active = true;
        Assert.Contains("covered by Scene0/Cover", Assert.Throws<HeadlessException>(() => _stage.Click("Ok")).Message);

        // The image's own catchesPointer stays true, so it is the group's flag that lets the click
        // through.
        _stage["Cover"].Require<CanvasGroup>().CatchesPointer = false;
        _stage.Click("Ok");
        Assert.Contains("click Ok", _heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_ends()
    {
        List<float> values = [];
        _stage["Volume"].Require<Slider>().OnChange.Add(values.Add);

        // The press at the centre gives 20, halfway between 10 and 30. The pointer then ends far
        // beyond the right edge at 740 (640 + 100), where the value stops at 30 and is reported
        // just once.
        _stage.Drag(_stage.PointOn("Volume"), new Vector2(1200, 0), frames: 2);

        Assert.Equal([20, 30], values);
        Assert.Equal(740, _stage["Knob"].Transform.Position.X);
    }

    [Fact]
    public void A_scroll_view_takes_a_drag_from_its_buttons_and_comes_to_rest_at_its_end()
    {
        var from = _stage.PointOn("First");
        _stage.Drag(from, from - new Vector2(300, 0));
        _stage.StepSeconds(2);

        Assert.Equal(["press First", "release First"], _heard);
        // Content 900 wide in a view 400 wide can shift to 400 - 900 = -500. The drag spans only
        // 300, so the rest comes from motion after the release. Third then covers 540 to 840 and
        // can be clicked.
        Assert.Equal(-500, _stage["Items"].UiRect().AnchoredPosition.X, 0.01f);
        Assert.True(_stage.CanClick("Third"));
        Assert.Equal(0, _stage.AllocatedOver(30));
    }
}
