namespace Tavrin.Jubo2.BonusMode;

/// <summary>A spring in a block. It throws the cat just as high however fast it fell.</summary>
public sealed class JackInBlock : CourseItem
{
    private const int SFX_IDX_BOING = SFXManager.SFX_IDX_SPRING_BOING;

    private static readonly int _triggerHash = Animator.Hash("Play");
    private static readonly int _resetHash = Animator.Hash("Reset");

    /// <summary>Its forward axis is the direction of the push.</summary>
    public Transform directTr = null!;

    public float power = 10;
    public ForceMode forceMode = ForceMode.Impulse;
    public Animator anim = null!;

    public override void resetPoolingState()
    {
        anim.SetTrigger(_resetHash);
        base.resetPoolingState();
    }

    protected override void onTouched(RigidBody cat)
    {
        cat.Velocity = cat.Velocity with { Y = 0 };
        cat.AddForce(directTr.Forward * power, forceMode);
        anim.SetTrigger(_triggerHash);
        Jubo.Instance.SFXs.playSingleType(SFX_IDX_BOING);
    }
}
