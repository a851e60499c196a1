/*
 * Runs a lone particle system in a Stage and counts its living particles after a known time. One
 * test varies the emission settings, the other stops and replays a system to tell the end of
 * emission from the end of the particles.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Tests.Rendering;

public sealed class ParticleTests
{
    [Theory]
    [InlineData("burst: 5, rate: 10, duration: 1", 15)]
    [InlineData("burst: 5, duration: 0.7, loop: true", 15)]
    [InlineData("rate: 100, maxParticles: 7", 7)]
    [InlineData("burst: 5, emitting: false", 0)]
    [InlineData("burst: 5, playOnStart: false", 0)]
    public void EmissionFollowsItsSettings(string settings, int afterTwoSeconds)
    {
        // A lifetime of 9 outlasts the two seconds, so the count is all that was emitted: 5 + 10 *
        // 1 = 15 for the first case, and bursts at 0, 0.7 and 1.4 seconds, 3 * 5 = 15, for the
        // loop.
        using var stage = new Stage($"ParticleSystem: {{ lifetime: 9, {settings} }}");
        stage.StepSeconds(2);

        Assert.Equal(afterTwoSeconds, stage.Engine.FindComponent<ParticleSystem>()!.Particles.Length);
    }

    [Fact]
    public void ParticlesOutliveAStopAndAFinishedSystemPlaysAgain()
    {
        using var stage = new Stage("ParticleSystem: { burst: 3, loop: true, lifetime: 0.5 }");
        var system = stage.Engine.FindComponent<ParticleSystem>()!;
        stage.Step();

        system.Stop();
        stage.Step();
        Assert.Equal((false, 3), (system.IsPlaying, system.Particles.Length));

        // Longer than the lifetime of 0.5, so the three counted below can only be from the new
        // burst.
        stage.StepSeconds(1);
        system.Play();
        stage.Step();
        Assert.Equal((true, 3), (system.IsPlaying, system.Particles.Length));
    }
}
