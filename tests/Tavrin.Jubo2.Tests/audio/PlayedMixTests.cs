/*
 * Listens to the mixed output of a real level and measures its loudness and peak, so music,
 * effects and mixer levels are tested together. The constructor starts listening, opens the level
 * and waits until the cat can be aimed; the tests then pull or shoot.
 */
using Tavrin.Engine.Audio;
using Tavrin.Jubo2.Audio;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests;

public sealed class PlayedMixTests : IDisposable
{
    private static readonly Shot Miss = new(75, 60);

    private readonly GameDriver _game = new GameDriver().WithLevelsCleared(3).WithoutInterruptions();
    private readonly LevelRun _run;

    public PlayedMixTests()
    {
        _game.Listen();
        _run = new LevelRun(_game.StartLevel(2));
        _run.AwaitAim();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_shot_stands_out_over_the_music_and_nothing_clips()
    {
        _game.StepSeconds(3);
        // Taking the sound here empties what was gathered so far, so the next take holds only the
        // shot and what follows it.
        float music = Pcm.Loudness(_game.TakeSound(), steady: true);
        _run.Play(Miss);
        _game.StepSeconds(1);
        float[] shot = _game.TakeSound();

        Assert.InRange(music, -30, -20);
        Assert.InRange(Pcm.Loudness(shot, steady: false) - music, 8, 20);
        Assert.InRange(Pcm.Peak(shot), 0, 0.9f);
    }

    [Fact]
    public void The_purr_swells_with_the_pull()
    {
        var pull = _game.Find<SlingshotMixer>().mixerGroup;
        _run.Pull(new Shot(45, 50));
        _game.Step();
        Assert.Equal(2.5f, pull.Decibels, 0.2f);

        _game.PointerMove(Vector2.Zero);
        _game.Step();
        Assert.Equal(10, pull.Decibels, 0.01f);
    }

    [Fact]
    public void Both_switches_silence_a_level_at_once()
    {
        _run.Play(Miss);
        foreach (var (key, command) in new[]
        {
            (RegKeys.MusicEnabledFlag, GameCommand.CheckMusicTurnedOn),
            (RegKeys.SoundEnabledFlag, GameCommand.CheckSFXTurnedOn),
        })
        {
            // On the second pass the music is already off, so this shows that effects are still
            // heard on their own.
            Assert.NotEqual(0, Pcm.Peak(_game.TakeSound()));
            Stored.setFlag(key, false);
            _game.Bus.trigger(command, null);
            _game.Step(3);
            // Throws away the frames around the switch; the ten steps that follow are what the
            // next check listens to.
            _game.TakeSound();
            _game.Step(10);
        }

        Assert.Equal(0, Pcm.Peak(_game.TakeSound()));
    }
}
