namespace Tavrin.Jubo2;

/// <summary>What streams behind a flying cat. It waits in the store until a cat borrows it.</summary>
public abstract class TrailEffect : Component
{
    [Transient]
    public int idx;

    private Transform? _oldParentTr;

    public bool Attached { get; private set; }

    public virtual void initialize()
    {
    }

    public virtual void attachTo(ITrailEffectAnchor anchor)
    {
        _oldParentTr = Transform.Parent;
        Owner.Active = true;
        Transform.SetParent(anchor.AnchorTr, keepWorldPose: true);
        Transform.LocalPosition = Vector3.Zero;
        Attached = true;
    }

    public virtual void detach()
    {
        // Keeping the world pose would take the cat's squash and tilt back into the store.
        Transform.SetParent(_oldParentTr, keepWorldPose: false);
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        Owner.Active = false;
        Attached = false;
    }

    public abstract void activate();

    public abstract void deactivate();
}
