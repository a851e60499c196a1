namespace Tavrin.Jubo2;

/// <summary>Has a platform carry something by making the platform its parent.</summary>
public abstract class PlatformRider : Component
{
    protected const string PLATFORM_TAG = Tags.Ground;

    /// <summary>The parent between platforms. Without one, the rider is a root of the scene.</summary>
    public Transform? defaultTrParent;

    [Transient]
    public Transform? HostTr { get; set; }

    protected abstract Transform Carried { get; }

    public void linkTo(Transform? hostTr)
    {
        HostTr = hostTr;
        Carried.SetParent(hostTr, keepWorldPose: true);
    }

    public void unlink() => linkTo(defaultTrParent);
}
