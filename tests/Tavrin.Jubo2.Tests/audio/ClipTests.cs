/*
 * Synthesises the game's clips and measures the samples against the loudness in each clip's score,
 * a peak limit and the smoothness of the ends. A second test compares the tunes with each other at
 * the volumes they are played at.
 */
using Tavrin.Engine.Audio;

namespace Tavrin.Jubo2.Tests;

public sealed class ClipTests
{
    public static TheoryData<string> Names =>
        [.. GameDriver.Content.List(AudioClip.Folder).Where(name => !name.StartsWith("patches/") && name != "silence")];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_as_loud_as_its_score_says_and_has_no_click_at_either_end(string name)
    {
        var clip = GameDriver.Content.Load<AudioClip>(name);
        float[] samples = Array.ConvertAll(clip.Synthesise(), sample => sample / (float)short.MaxValue);

        Assert.Equal(clip.Score.Loudness, Pcm.Loudness(samples, clip.Score.Loop), 1f);
        Assert.InRange(Pcm.Peak(samples), 0, 0.96f);
        if (!clip.Score.Loop)
        {
            // A clip that plays once has to begin and end at almost zero, or the jump would be
            // heard as a click.
            Assert.InRange(Pcm.Peak([.. samples[..2], .. samples[^32..]]), 0, 0.001f);
            return;
        }

        // The step across the seam is no greater than the steps on either side of it.
        const int Near = 400;
        float[] around = [.. samples[^Near..], .. samples[..Near]];
        // Each step compares a sample with the next one of the same channel. The clip's end fills
        // indices 0 to 399 and its start 400 to 799, so steps 398 and 399 are the two that cross
        // the seam.
        float[] steps = [.. around.Zip(around.Skip(Pcm.Channels), (a, b) => Math.Abs(a - b))];
        Assert.InRange(steps[(Near - 2)..Near].Max(), 0, Math.Max(steps[..(Near - 2)].Max(), steps[Near..].Max()));
    }

    [Fact]
    public void The_tunes_are_within_3_dB_of_each_other()
    {
        // Volume is a linear factor, so it is turned into decibels before it is added: 0.5 lowers
        // a tune by about 6 dB.
        var levels = GameDriver.Database.musics.Select(tune => tune.clip.Score.Loudness + 20 * Math.Log10(tune.volume));
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }
}
