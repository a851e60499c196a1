/*
 * Plays, pauses, mutes and fades tunes through the music manager and reads the outcome from the
 * one audio source that carries them. Time moves only when a test steps the game, so positions and
 * volumes can be predicted from the seconds stepped. One test starts a separate game for each
 * world to compare their tunes and ambiences.
 */
using Tavrin.Engine.Audio;
using Tavrin.Jubo2.Audio;

namespace Tavrin.Jubo2.Tests;

public sealed class MusicTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartWith();

    private BGMManager Music => _game.App.Musics;
    private AudioSource Player => _game.Engine.Find("BGMPlayer")!.Require<AudioSource>();

    /// <summary>
    /// Taken from tune 1 but also compared with tunes 2 and 3, so the tests hold only while those
    /// entries have the same volume.
    /// </summary>
    private static float FullVolume => GameDriver.Database.musics[1].volume;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_tune_runs_on_when_asked_for_again_or_muted_but_starts_over_from_a_pause()
    {
        Music.play(1);
        _game.StepSeconds(1);
        Music.play(1);
        Stored.setInt(RegKeys.MusicEnabledFlag, 2);
        _game.Bus.trigger(GameCommand.CheckMusicTurnedOn, null);
        _game.StepSeconds(1);
        Music.pause();
        _game.StepSeconds(1);
        Music.resume();
        Assert.True(Player.Mute);
        // One second before muting and one while muted make 2; the paused second adds nothing, and
        // neither the second play nor the resume starts over.
        Assert.Equal(2, Player.Position, 0.01f);

        Music.pause();
        Music.play(1);
        Assert.Equal((true, 0), (Player.IsPlaying, Player.Position));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Playing_cancels_a_fade_out(int next)
    {
        Music.play(1);
        Music.fadeOut(1);
        _game.StepSeconds(0.25f);
        Assert.Equal(FullVolume / 2, Player.Volume, 0.01f);

        Music.play(next);
        // Long enough for a fade that was not cancelled to finish and silence the tune.
        _game.StepSeconds(2);
        Assert.Equal((true, FullVolume), (Player.IsPlaying, Player.Volume));
    }

    [Fact]
    public void A_level_of_each_world_plays_that_worlds_own_tune_and_ambience()
    {
        var heard = Enumerable.Range(0, GameDriver.Database.worlds.Length).Select(world =>
        {
            using var game = new GameDriver().WithoutInterruptions().StartLevel("""
                start: [1, 0]
                things:
                  - level/platform: { at: [0, 0], blocks: 6 }
                  - boxes/open: [4, 0]
                """, recordIdx: 10 * world + 1);
            // Record indices go up in tens, so worlds 0, 1 and 2 are entered through 1, 11 and 21.
            game.StepSeconds(1);
            var sounding = game.Engine.Find("Sound Effects")!.GetAll<AudioSource>().Where(source => source.IsPlaying);
            // ToArray below runs the games once. Left lazy, the query would start them all again
            // for each assertion.
            return (Tune: game.Engine.Find("BGMPlayer")!.Require<AudioSource>().Clip!.Name,
                Ambience: Assert.Single(sounding, source => source.Clip!.Name.StartsWith("ambience/")).Clip!.Name);
        }).ToArray();

        Assert.Equal(heard.Length, heard.Select(world => world.Tune).Distinct().Count());
        Assert.Equal(heard.Length, heard.Select(world => world.Ambience).Distinct().Count());
        Assert.DoesNotContain(GameDriver.Database.musics[0].clip.Name, heard.Select(world => world.Tune));
    }

    [Fact]
    public void Fades_end_stopped_paused_resumed_or_on_the_next_tune()
    {
        Music.play(1);
        Music.fadeOutNPause(0.5f);
        _game.StepSeconds(2);
        Music.fadeInNResume(0.5f);
        _game.StepSeconds(1);
        Assert.Equal(FullVolume, Player.Volume);
        // The tune pauses when its fade of 0.5 s ends, not after the full 2 s, and then plays 1 s
        // more: 0.5 + 1 = 1.5.
        Assert.Equal(1.5f, Player.Position, 0.05f);

        Music.crossfade(3, 1);
        _game.StepSeconds(1.1f);
        Assert.Equal(("music/snowfield", FullVolume), (Player.Clip!.Name, Player.Volume));

        Music.fadeOut(0);
        _game.Step(2);
        // The fade of length 0 has already stopped the music, and a crossfade must not start it
        // again.
        Music.crossfade(2, 0.1f);
        _game.StepSeconds(1);
        Assert.False(Player.IsPlaying);
    }
}
