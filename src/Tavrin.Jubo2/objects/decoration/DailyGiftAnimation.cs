/*
 * Steps through a launch once launching is set to Requested: _launch starts the flash, _shake
 * moves the button, and _settle waits and hides everything. One timer runs through the shaking and
 * settling, so the times are all counted from the launch. At the end both fields return to their
 * starting values, ready for another request.
 */
namespace Tavrin.Jubo2;

/// <summary>The gift button's launch: a white flash, and a shake that grows as it strains to the upper left.</summary>
public sealed class DailyGiftAnimation : Component
{
    public const int Idle = 0;
    public const int Requested = 1;
    public const int Shaking = 2;
    public const int Settling = 3;

    private const float ShakeBegins = 0.5f;
    private const float ShakeEnds = 2.25f;
    private const float Length = 3;

    /// <summary>Where it strains to, in screens.</summary>
    private static readonly Vector2 Goal = new(-0.3f, 0.3f);

    public Animator anim_WhiteScreen = null!;
    public int launching;
    public ParticleSystem buttonParticle = null!;

    private UiRect rectTran = null!;
    private float animationTimer;
    private bool _initialized;

    protected override void OnFirstFrame()
    {
        rectTran = this.UiRect();
        _initialized = true;
    }

    protected override void OnFrame()
    {
        // The shake needs rectTran, which the first frame fetches.
        if (!_initialized)
            return;
        switch (launching)
        {
            case Requested: _launch(); break;
            case Shaking: _shake(); break;
            case Settling: _settle(); break;
        }
    }

    private void _launch()
    {
        anim_WhiteScreen.Owner.Active = true;
        anim_WhiteScreen.SetTrigger("Play");
        launching = Shaking;
        buttonParticle.Stop();
    }

    private void _shake()
    {
        animationTimer += Clock.Delta;
        if (animationTimer >= ShakeEnds)
            launching = Settling;
        // The button rests at zero for the first half second, and the step that reaches 2.25 puts
        // it back there.
        if (animationTimer is < ShakeBegins or >= ShakeEnds)
        {
            rectTran.AnchoredPosition = Vector2.Zero;
            return;
        }

        // The jitter is up to 1 until second 1, 1.5 until 1.5, and then 2.
        float amplitude = animationTimer switch { >= 1.5f => 2, >= 1 => 1.5f, _ => 1 };
        RandomStream random = Engine.CosmeticRandom;
        // Each frame starts from the last jittered position, so the shaking adds up along the way
        // to the goal.
        rectTran.AnchoredPosition =
            Vectors.Lerp(rectTran.AnchoredPosition, Goal * new Vector2(Screen.Width, Screen.Height), Clock.Delta)
            + new Vector2(random.Range(-amplitude, amplitude), random.Range(-amplitude, amplitude));
    }

    private void _settle()
    {
        animationTimer += Clock.Delta;
        if (animationTimer < Length)
            return;
        (animationTimer, launching) = (0, Idle);
        anim_WhiteScreen.Owner.Active = false;
        Owner.Active = false;
    }
}
