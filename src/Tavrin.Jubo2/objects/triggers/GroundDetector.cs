namespace Tavrin.Jubo2;

/// <summary>The volume under the cat or a box that finds the platform there and has it carry its owner.</summary>
public sealed class GroundDetector : PlatformRider
{
    public Transform tr = null!;
    public Collider? trigger;
    public SceneObject handlerObj = null!;
    public Transform targetTr = null!;

    private ITrackLandOnPlatform? _landingHandler;

    protected override Transform Carried => targetTr;

    protected override void OnCreate() => _landingHandler = handlerObj.Get<ITrackLandOnPlatform>();

    protected override void OnFrame() => _standUpright();

    // A cat that settles on its back is turned over later in the frame, which would lift the volume off the ground.
    protected override void OnPhysicsStep() => _standUpright();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(PLATFORM_TAG) is not { } platform)
            return;
        linkTo(platform.Transform);
        _landingHandler?.onEnteredPlatform(platform.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.BodyWithTag(PLATFORM_TAG) is not { } platform)
            return;
        if (platform.Transform == HostTr)
            unlink();
        _landingHandler?.onLeftPlatform(platform.Owner);
    }

    private void _standUpright() => tr.Rotation = Quaternion.Identity;
}
