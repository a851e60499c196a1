namespace Tavrin.Jubo2;

/// <summary>Has a bird wind up shortly before each move, so that the player sees it coming.</summary>
public sealed class WindUpCue : Component
{
    public const string Trigger = "WindUp";

    public PeriodicMotion motion = null!;
    public Animator anim = null!;
    public float lead = 0.7f;

    private double? _cuedMove;

    protected override void OnFrame()
    {
        if (motion.NextMoveAt is not { } due || due == _cuedMove || Clock.Elapsed < due - lead)
            return;

        _cuedMove = due;
        anim.SetTrigger(Trigger);
    }
}
