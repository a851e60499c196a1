namespace Tavrin.Jubo2;

/// <summary>Something pooled that sits on top of a block for a time, and then goes home to its pool's container.</summary>
public abstract class BlockEffect : Component, IPoolable
{
    private static readonly Vector3 TopOfBlock = new(0, 0.5f, 0);

    public Transform tr = null!;

    private Transform? _oldHostTr;

    public int PoolTypeIndex { get; set; }

    [Transient]
    public bool InUse { get; set; }

    public virtual void attachTo(Transform targetTr)
    {
        InUse = true;
        tr.SetParent(targetTr, keepWorldPose: false);
        tr.LocalScale = Vector3.One;
        tr.LocalRotation = Quaternion.Identity;
        tr.LocalPosition = TopOfBlock;
        Owner.Active = true;
    }

    public void resetPoolingState()
    {
        _oldHostTr ??= tr.Parent;
        tr.SetParent(_oldHostTr, keepWorldPose: false);
        Owner.Active = false;
        InUse = false;
    }
}
