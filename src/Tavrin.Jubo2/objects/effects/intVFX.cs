namespace Tavrin.Jubo2;

/// <summary>One of two volumes that puff smoke when the cat passes through both, the more the faster it goes.</summary>
public sealed class intVFX : Component
{
    private const float ParticlesPerSpeed = 10;

    public bool FrontOne;
    public Template smokeFX = null!;
    public Transform location = null!;
    public float speedMultiplier = 0.4f;
    public float gravityMult = -0.03f;
    public vfxTriggerCheck triggerCheckObj = null!;

    /// <summary>Whether the pair lies along the object's up axis rather than its right axis.</summary>
    public bool upward;

    private float speedBase;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!FrontOne)
            triggerCheckObj.backTriggered = true;
        else if (other.Body != null)
            triggerCheckObj.frontTriggered = true;

        if (!_puffIfPassing(other))
            return;
        triggerCheckObj.backTriggered = false;
        if (!FrontOne)
            triggerCheckObj.frontTriggered = false;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (!_puffIfPassing(other))
            return;
        triggerCheckObj.frontTriggered = false;
        if (FrontOne)
            triggerCheckObj.backTriggered = false;
    }

    /// <summary>Puffs if this is the cat and the other volume has been entered.</summary>
    private bool _puffIfPassing(Collider other)
    {
        bool partnerTriggered = FrontOne ? triggerCheckObj.backTriggered : triggerCheckObj.frontTriggered;
        if (!partnerTriggered || other.BodyWithTag(Tags.Cat) is not { } cat)
            return false;

        var direction = (upward ? Transform.Up : Transform.Right) * (FrontOne ? 1 : -1);
        var smoke = Engine.Instantiate(smokeFX, location.Position, Rotations.Look(direction)).Require<ParticleSystem>();
        speedBase = cat.Velocity.Length();
        smoke.Burst = (int)(speedBase * ParticlesPerSpeed);
        smoke.Speed = speedBase * speedMultiplier;
        smoke.Gravity = gravityMult * smoke.Speed.Max;
        return true;
    }
}
