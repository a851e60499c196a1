/*
 * Sends game messages over the bus and checks which sound effects are left playing, at what pitch
 * and at what level. Most tests go through Send and then read Heard, which looks at the live audio
 * sources under one scene object. The sound switch, the cat's body and the ambience are driven
 * through the same running game, which is created afresh for each test.
 */
using Tavrin.Engine.Audio;
using Tavrin.Engine.Physics;
using Tavrin.Jubo2.Audio;
using static Tavrin.Jubo2.LevelEvents;

namespace Tavrin.Jubo2.Tests;

public sealed class EffectTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartWith();

    private SFXManager Effects => _game.App.SFXs;

    private AudioSource[] Sounding =>
        [.. _game.Engine.Find("Sound Effects")!.GetAll<AudioSource>().Where(source => source.IsPlaying)];

    /// <summary>
    /// Drops whatever follows an '@' in a clip's name, so variants of one sound compare as equal.
    /// Two sources playing at once give two names, so an unwanted double shows up.
    /// </summary>
    private string Heard => string.Join(' ', Sounding.Select(source => source.Clip!.Name.Split('@')[0]));

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Order and repetition matter: three resumed pulls must still leave one purr, since a second
    /// source would read "cat/purr cat/purr". A slide held by a pause has to return on resume.
    /// </summary>
    [Theory]
    [InlineData("ui/click", ButtonClicked)]
    [InlineData("", CatHitPlatformBegin, CatSlideBegin)]
    [InlineData("cat/bump", CatReady, CatHitPlatformBegin)]
    [InlineData("cat/fall", CatMissedBox, CatFallenBelowBegin)]
    [InlineData("cat/purr", SlingshotPullBegin, SlingshotPullResumed, SlingshotPullResumed, SlingshotPullResumed)]
    [InlineData("", SlingshotPullBegin, SlingshotPullPaused)]
    [InlineData("", MasterPanDialogBegin, MasterPanDialogEnd)]
    [InlineData("", CatReady, CatSlideBegin, CatSlideBegin, CatSlideBegin, CatSlideBegin, CatSlideBegin, CatStopped)]
    [InlineData("", CatReady, CatSlideBegin, GameCommand.PauseGame)]
    [InlineData("cat/slide", CatReady, CatSlideBegin, GameCommand.PauseGame, GameCommand.ResumeGame)]
    public void Messages_leave_these_sounds_playing(string expected, params int[] messages)
    {
        Send(messages);
        Assert.Equal(expected, Heard);
    }

    [Fact]
    public void Fruit_rises_in_pitch_through_a_level_and_stands_still_while_sound_is_off()
    {
        Assert.Equal(0, EatFruit());
        var toggled = _game.Record(SFXToggled);
        Switch(false);
        Assert.Null(EatFruit());
        Switch(true);
        // The fruit eaten while sound was off did not move the pitch on, so the series continues
        // from 0 with 2 and 5, and then stays at 5. LevelStarted takes it back to 0.
        Assert.Equal([2, 5, 5], new[] { EatFruit(), EatFruit(), EatFruit() });
        Send(LevelStarted);
        Assert.Equal(0, EatFruit());
        Assert.Equal(2, toggled.Count);

        int? EatFruit()
        {
            // Silences the previous fruit first, as SingleOrDefault throws when two sources are
            // playing. The result is null when the message starts no sound.
            Effects.stopAll();
            Send(CatEatFruit);
            return Sounding.SingleOrDefault()?.Clip!.Semitones;
        }
    }

    [Fact]
    public void A_slide_follows_the_ground_and_no_loop_outlives_the_level()
    {
        Send(CatReady);
        _game.Bus.send(CatSlideBegin, null, iv: (int)PlatformSegmentType.Slippery);
        Assert.Equal("cat/slide-ice", Heard);
        // The ground type travels in iv; a change of ground during a slide swaps the loop for
        // another.
        _game.Bus.send(EnteredDifferentPlatform, null, iv: (int)PlatformSegmentType.HighFriction, bv: true);
        Assert.Equal("cat/slide-goo", Heard);

        Send(SlingshotPullBegin);
        // Ending the level has to drop the loops and not merely hold them, because the ResumeGame
        // below would bring held ones back.
        Effects.handleEndOfLevel();
        Send(GameCommand.ResumeGame, CatHitPlatformBegin);
        Assert.Equal("", Heard);
    }

    [Theory]
    [InlineData(0, -20)]
    [InlineData(2, 15)]
    [InlineData(9, 20)]
    public void Knocks_and_slides_follow_the_speed_until_the_scene_is_left(float speed, float decibels)
    {
        // Without gravity the body keeps the given velocity through the step, so the expected
        // level depends on that speed alone.
        var body = _game.Engine.Create("Cat").Add(new RigidBody { UsesGravity = false });
        body.Velocity = Vectors.Right * speed;
        // The mixers get the cat's body through this query, so it is answered before the bus is
        // handed over and the messages are sent.
        _game.Bus.registerWithResult(GeneralQueries.GetCatRigidbody, (_, ref answer) => answer.ov1 = body);
        var slides = _game.Find<ContinuousVelocityVolumeMixer>();
        slides.updateEventManager(_game.Bus);

        Send(GameCommand.SlingCat, CatHitBoxBegin);
        _game.Step();
        Assert.Equal(decibels, slides.mixerGroup.Decibels, 0.01f);
        Assert.Equal(decibels, _game.Find<CatVelocityVolumeMixer>().mixerGroup.Decibels, 0.01f);

        _game.StartWith();
        Assert.False(slides.Enabled);
    }

    [Fact]
    public void An_ambience_runs_on_until_another_or_none_is_asked_for()
    {
        var worlds = GameDriver.Database.worlds;
        Effects.playAmbient(worlds[0].ambientClip);
        _game.StepSeconds(1);
        Effects.stopExceptAmbient();
        Effects.playAmbient(worlds[0].ambientClip);
        // A restart would put the position back to 0; still being at 1 shows that the same clip
        // ran on through both calls.
        Assert.Equal(1, Sounding.Single().Position, 0.01f);

        Effects.playAmbient(worlds[1].ambientClip);
        Assert.Equal("ambience/rooftops", Heard);
        Effects.playAmbient(null);
        Assert.Equal("", Heard);
    }

    private void Send(params int[] messages)
    {
        foreach (int id in messages)
            _game.Bus.trigger(id, null);
    }

    private void Switch(bool on)
    {
        // The flag is stored before the command goes out, so that whatever answers the command
        // finds the new value.
        Stored.setFlag(RegKeys.SoundEnabledFlag, on);
        Send(GameCommand.CheckSFXTurnedOn);
    }
}
