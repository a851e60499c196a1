/*
 * Checks the gift countdown's text on its own, then a live timer whose remaining seconds come from
 * a bus query that the test answers from a local variable.
 */
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests;

public sealed class GiftTimerTests
{
    [Theory]
    [InlineData(7, "07s")]
    [InlineData(60, "01m00s")]
    [InlineData(3599, "59m59s")]
    [InlineData(7509, "02h\n05m09s")]
    [InlineData(86400, "24h")]
    public void The_label_shows_as_many_units_as_it_needs(int seconds, string label) =>
        Assert.Equal(label, DailyGiftTimer._getTimerLabel(seconds));

    [Fact]
    public void The_countdown_goes_on_after_being_hidden_and_lights_up_only_when_the_cooldown_is_over()
    {
        using var game = new GameDriver().StartWith("{ Canvas: {}, children: { Timer: { use: rewards/timer } } }");
        var timer = game.Find<DailyGiftTimer>();
        int secondsLeft = 90;
        game.Bus.registerWithResult(
            GeneralQueries.GetDailyGiftTimeRemaining, (Message _, ref MsgData result) => result.iv = secondsLeft);
        game.Bus.trigger(LevelEvents.DailyGiftClaimed, null);
        game.StepSeconds(2.5f);
        Assert.Equal(("01m28s", false), (timer.timerLabel.Text, timer.animParticle.IsPlaying));

        timer.Owner.Active = false;
        secondsLeft = 3;
        timer.Owner.Active = true;
        game.StepSeconds(1.5f);
        Assert.Equal("02s", timer.timerLabel.Text);

        // The countdown has run out, but the query still answers 3, so the label goes and the
        // particles stay off until the answer is 0.
        game.StepSeconds(5);
        Assert.False(timer.timerLabel.Owner.Active || timer.animParticle.IsPlaying);
        secondsLeft = 0;
        game.StepSeconds(0.6f);
        Assert.True(timer.animParticle.IsPlaying);
    }
}
