/*
 * Tests audio sources, their mixer group and the voice output. Most tests run on a headless host
 * with a fake clock: Source adds a source with the Hum clip, Step moves time on, and TakeSound
 * hands over the sound made since it was last called. The last test drives a SoundOutput directly
 * and waits in real time.
 */
using Microsoft.Extensions.Time.Testing;
using Tavrin.Engine.Audio;
using Tavrin.Engine.Content;
using Tavrin.Engine.Headless;

namespace Tavrin.Engine.Tests;

public sealed class AudioSourceTests
{
    private const string Hum = "{ loudness: -12, parts: { a: { patch: { layers: [{}] }, from: A2 } } }";

    /// <summary>
    /// These tests load no scene, so the engine gets no catalogue.
    /// </summary>
    private readonly HeadlessHost _host = new(
        platform => new GameEngine(platform, ContentFolder.Empty, null!), new FakeTimeProvider());

    internal static AudioClip Clip(string yaml) =>
        new ContentReader(ContentFolder.Empty).Read<AudioClip>(ContentFolder.Empty.Parse(yaml, "clip.yaml"));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_source_keeps_the_same_time_whether_or_not_anyone_listens(bool listening)
    {
        var source = Source(listening);
        // Neither a stopped game clock nor a muted source may hold up the playing position.
        _host.Engine.Clock.Scale = 0;
        source.Mute = true;
        source.Play();
        _host.Step(30);
        source.Pause();
        _host.Step(100);
        Assert.False(source.IsPlaying);

        source.Play();
        // The 30 frames before the pause make half a second; the 100 paused ones add nothing.
        Assert.Equal(0.5f, source.Position, 0.001f);
        // Play on a source that is already playing starts it over, unlike Play after Pause, which
        // resumes.
        source.Play();
        Assert.Equal(0, source.Position);
        Assert.InRange(_host.StepUntil(() => !source.IsPlaying), 60, 61);

        source.PlayOneShot(source.Clip!);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("pause")]
    [InlineData("mute")]
    [InlineData("destroy")]
    public void Silencing_a_source_takes_its_one_shots_too_and_makes_no_click(string how)
    {
        var source = Source();
        source.Play();
        source.PlayOneShot(source.Clip!);
        _host.Step(20);
        if (how == "stop")
            source.Stop();
        else if (how == "pause")
            source.Pause();
        else if (how == "mute")
            source.Mute = true;
        else
            source.Owner.Destroy();
        _host.Step(3);

        float[] ending = _host.TakeSound();
        // This stretch includes the 20 frames before the silencing, so its peak proves that there
        // was a sound to silence.
        Assert.InRange(Pcm.Peak(ending), 0.6f, 0.8f);
        // Channels are interleaved, so skipping one frame pairs each sample with the next of its
        // own channel; a jump above 0.02 would be a click.
        Assert.All(ending.Zip(ending.Skip(Pcm.Channels)), pair => Assert.Equal(pair.First, pair.Second, 0.02f));
        _host.Step(5);
        Assert.Equal(0, Pcm.Peak(_host.TakeSound()));
    }

    [Fact]
    public void Gain_and_pan_reach_a_playing_voice_and_the_sum_is_limited()
    {
        var source = Source();
        var mixer = source.Owner.Add<AudioMixer>();
        source.Group = source.Owner.Add(new AudioMixerGroup { ExposedAs = "Gain" });
        mixer.Groups = [source.Group];
        source.Play();

        mixer.Set("Gain", -6);
        // The clip's own -12 and the gain of -6 add up to -18.
        Assert.Equal(-18, Pcm.Loudness(Settled(), steady: true), 0.3f);

        mixer.Set("Gain", 20);
        source.Pan = 1;
        float[] loud = Settled();
        // Without a limit, -12 plus 20 would be 8, far above full scale.
        Assert.InRange(Pcm.Peak(loud), 0.8f, 0.9f);
        Assert.All(loud.Chunk(Pcm.Channels), frame => Assert.Equal(0, frame[0]));
    }

    [Fact]
    public void A_loop_outlasts_a_flood_of_less_important_sounds()
    {
        var tune = Source();
        (tune.Loop, tune.Priority) = (true, 0);
        tune.Play();
        var chatter = Source();
        // Asks for twice as many one-shots as there are voices, so the tune must keep its voice by
        // its priority.
        for (int i = 0; i < 2 * SoundOutput.MostVoices; i++)
            chatter.PlayOneShot(chatter.Clip!);
        chatter.Stop();
        // The clip lasts about 60 frames, so after 120 only a loop can still be heard.
        _host.Step(120);

        Assert.Equal(-12, Pcm.Loudness(Settled(), steady: true), 0.3f);
    }

    [Fact]
    public void A_live_output_synthesises_elsewhere_and_mixes_without_allocating()
    {
        var output = new SoundOutput();
        var clip = Clip("{ bar: 20, loop: true, parts: { a: { patch: { layers: [{}] } } } }");
        var block = new float[1024];
        long before = GC.GetAllocatedBytesForCurrentThread();
        output.Start(clip, new Track { Loop = true }, oneShot: false, priority: 0);
        // Counts this thread alone, so a low figure shows that the samples are not synthesised
        // here.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 100_000);

        // Waits for the other thread's samples; it also calls Read beforehand, so the measured
        // call isn't the first.
        Assert.True(SpinWait.SpinUntil(IsAudible, TimeSpan.FromSeconds(30)));
        before = GC.GetAllocatedBytesForCurrentThread();
        output.Read(block);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        bool IsAudible()
        {
            output.Read(block);
            return Pcm.Peak(block) > 0;
        }
    }

    private AudioSource Source(bool listening = true)
    {
        if (listening)
            _host.Listen();
        return _host.Engine.Create("Source").Add(new AudioSource { Clip = Clip(Hum) });
    }

    private float[] Settled()
    {
        _host.Step(8);
        // Throws away the first 8 frames, so that a change just made has settled in the 12 that
        // are returned.
        _host.TakeSound();
        _host.Step(12);
        return _host.TakeSound();
    }
}
