/*
 * Drives the particle system on its own object from bus events. Stretching and landing both lead
 * to testSlideFX, which starts the smoke if the cat's state fits; leaving the ground, rolling and
 * stopping lead to deactiveSlideFX. While the system plays, each frame sets its rate anew from the
 * speed of the cat that testSlideFX last took from a message.
 */
namespace Tavrin.Jubo2;

/// <summary>Smoke under a cat that slides on its belly, the denser the faster it goes.</summary>
public sealed class slideVFXCtrl : Component
{
    /// <summary>Particles a second for each unit of speed.</summary>
    public float speedMultiplier = 10;

    private EventManager eventManager = null!;
    private ParticleSystem slideSmokeFX = null!;
    private Cat? cat;
    private float speed;

    protected override void OnFirstFrame()
    {
        slideSmokeFX = Owner.Require<ParticleSystem>();
        slideSmokeFX.Emitting = false;
        eventManager = Jubo.Bus;
        // The cat may stretch before or after it lands, so both events run the same test.
        eventManager.registerNoResult(LevelEvents.CatStretchBegin, testSlideFX);
        eventManager.registerNoResult(LevelEvents.CatLandedOnGround, testSlideFX);
        eventManager.registerNoResult(LevelEvents.CatLeftGround, deactiveSlideFX);
        eventManager.registerNoResult(LevelEvents.CatRollingBegin, deactiveSlideFX);
        eventManager.registerNoResult(LevelEvents.CatStopped, deactiveSlideFX);
    }

    protected override void OnFrame()
    {
        if (slideSmokeFX.IsPlaying)
            _followSpeed();
    }

    private void testSlideFX(Message msg)
    {
        cat = msg.sender as Cat;
        // The pattern fails on null too, so a sender that is not a cat starts nothing.
        if (cat?.state is not { MovementState: SlingStates.OnGround, Stance: StanceStates.Stretched })
            return;

        slideSmokeFX.Play();
        slideSmokeFX.Emitting = true;
        _followSpeed();
    }

    private void deactiveSlideFX(Message msg)
    {
        slideSmokeFX.Stop();
        slideSmokeFX.Emitting = false;
    }

    private void _followSpeed()
    {
        // With the default multiplier a speed of 3 gives a rate of 30; without a cat it is 0.
        speed = cat?.rb.Velocity.Length() ?? 0;
        slideSmokeFX.Rate = speed * speedMultiplier;
    }
}
