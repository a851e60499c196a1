/*
 * Steps single widgets through time and checks their state at chosen moments: the fading mask, a
 * canvas that shows and hides, a cover with holes, timers and the hover movement. Frame counts
 * rest on 60 steps to the second, so 0.3 seconds take 18 frames. The scenes are written inline
 * where no template is needed.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.UI;

public sealed class WidgetTests : IDisposable
{
    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_fade_reports_its_purpose_unless_another_replaces_it()
    {
        var fade = _game.StartWithInterface("ui/fading-mask").Require<FadingMask>();
        var ends = _game.Record(LevelEvents.FadeOutEnd, LevelEvents.FadeInEnd);

        fade.fadeOut(0.3f, FadingMessages.LoadSelectedLevel, false);
        Assert.InRange(_game.StepUntil(() => ends.Count == 1), 18, 19);
        Assert.Equal(fade.fadeOutColor, fade.mask.Color);
        Assert.False(_game.CanClick("Behind"));

        // The fade in replaces this fade out before a frame has passed, so BackToTitle is never
        // reported. Even with zeros passed, the fade in ends only after 60 or 61 frames, about one
        // second.
        fade.fadeOut(0.3f, FadingMessages.BackToTitle, false);
        fade.fadeIn(0, 0, true);
        Assert.InRange(_game.StepUntil(() => ends.Count == 2), 60, 61);
        Assert.Equal(
            [(LevelEvents.FadeOutEnd, 2), (LevelEvents.FadeInEnd, 0)], ends.Select(msg => (msg.id, msg.data.iv)));
        Assert.True(_game.CanClick("Behind"));
    }

    [Fact]
    public void A_canvas_that_is_fading_out_ends_hidden_and_comes_back_opaque()
    {
        _game.StartWith("children: { Layer: { CanvasGroup: {}, ShowHideCanvas: {} } }");
        var canvas = _game.Find<ShowHideCanvas>();
        var group = canvas.Owner.Require<CanvasGroup>();

        canvas.hide(0.5f);
        _game.StepSeconds(0.25f);
        // Halfway through the hiding, show has no effect: the opacity stays near 0.5 and the
        // canvas still ends up inactive.
        canvas.show(0);
        Assert.Equal(0.5f, group.Opacity, 0.05f);
        _game.StepSeconds(0.3f);
        Assert.False(canvas.Owner.Active);

        canvas.show(0);
        Assert.Equal((true, 1), (canvas.Owner.Active, group.Opacity));
    }

    [Fact]
    public void A_cover_lets_the_pointer_through_its_holes_while_they_are_active()
    {
        _game.StartWith("""
            Canvas: {}
            EventSystem: {}
            children:
              Ok: { use: ui/button }
              Cover: { use: ui/blocker, UIInversedRaycastMask: { maskTrList: [Hole] } }
              Hole: { UiRect: { size: [50, 50] } }
            """);
        // The cover lies over the button, but the 50 by 50 hole lets a click at the button
        // through.
        Assert.True(_game.CanClick("Ok"));

        _game.Engine.Find("Hole")!.Active = false;
        Assert.False(_game.CanClick("Ok"));
    }

    [Fact]
    public void Timers_fill_their_bars_and_a_countdown_can_restart_itself()
    {
        // A single dot refers to the object itself. NoDots is only there to be stepped with
        // nothing set.
        _game.StartWith("""
            children:
              Up: { Image: {}, ShortTimer: { fillImg: ., inversedVisual: true } }
              Down: { Image: {}, CountdownBar: { fillImg: . } }
              NoDots: { ProcessingAnim: {} }
            """);
        var (timer, countdown) = (_game.Find<ShortTimer>(), _game.Find<CountdownBar>());
        var (timerEnds, countdownEnds) = (0, 0);
        timer.OnExpired += () => timerEnds++;
        // Each expiry restarts the countdown with the new count as its seconds: it ends after 1
        // second, runs 1 more, then starts on 2. Within the 2.5 seconds stepped, that makes two
        // ends.
        countdown.OnTimerExpired += () => countdown.start(++countdownEnds);

        timer.start(2);
        countdown.start(1);
        _game.StepSeconds(0.5f);
        // A quarter of the 2 seconds has passed, and the inversed bar shows the 0.75 that remains.
        Assert.Equal(0.75f, timer.fillImg!.Fill, 0.02f);
        Assert.Equal(0.5f, countdown.fillImg.Fill, 0.02f);

        _game.StepSeconds(2);
        Assert.Equal((1, 2), (timerEnds, countdownEnds));
    }

    [Fact]
    public void A_hovering_rectangle_rises_first_and_stays_within_its_bounds()
    {
        _game.StartWith("children: { Icon: { UiRect: { size: 100 }, UIHover: { targetTr: . } } }");
        var hover = _game.Find<UIHover>();
        List<float> heights = [];
        // The height is taken before each step, so the first entry is the starting position.
        for (int frame = 0; frame < 120; frame++, _game.Step())
            heights.Add(hover.targetTr.AnchoredPosition.Y);

        Assert.Equal((-20, 20), (heights.Min(), heights.Max()));
        // The top is first reached after about 30 frames, half a second; sinking first would make
        // it later.
        Assert.InRange(heights.IndexOf(20), 28, 31);
    }
}
