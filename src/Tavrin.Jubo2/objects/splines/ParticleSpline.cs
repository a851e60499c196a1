/*
 * Keeps the system filled to particleCount and overwrites the particles' positions late in each
 * frame, so they hold their places on the spline.
 */
namespace Tavrin.Jubo2;

/// <summary>Pins a particle system's particles to evenly spaced places on a spline.</summary>
public sealed class ParticleSpline : Component
{
    public int particleCount = 10;
    public ParticleSystem system = null!;
    public BezierSpline spline = null!;

    protected override void OnFirstFrame()
    {
        system.MaxParticles = particleCount;
        system.Play();
    }

    protected override void OnLateFrame()
    {
        InitializeParticles();
        SetParticlePositions();
    }

    /// <summary>
    /// Replaces only what has died: with 10 wanted and 7 alive, it emits 3.
    /// </summary>
    private void InitializeParticles() => system.Emit(particleCount - system.Particles.Length);

    private void SetParticlePositions()
    {
        Span<Particle> points = system.Particles;
        for (int i = 0; i < points.Length; i++)
            points[i].Position = spline.GetPoint((float)i / particleCount);
    }
}
