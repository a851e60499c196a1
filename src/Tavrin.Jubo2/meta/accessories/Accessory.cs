using System.Diagnostics.CodeAnalysis;

namespace Tavrin.Jubo2;

/// <summary>Something the cat wears. The one instance waits in the catalogue until a cat borrows it.</summary>
public sealed class Accessory : Component
{
    public Transform? tr;
    public Animator? anim;

    [Transient]
    public int recordIdx;

    [Transient]
    public AccessoryAnchorPt anchorPt;

    public bool autoResetScale = true;

    private Transform? _sinkTr;
    private bool _attached;

    public bool IsAvailable => !_attached;

    [MemberNotNull(nameof(tr), nameof(anim))]
    public void checkComponents()
    {
        tr ??= Transform;
        anim ??= Owner.Require<Animator>();
    }

    public void attachTo(Transform anchorTr)
    {
        checkComponents();
        Owner.Active = true;
        _sinkTr = tr.Parent;
        tr.SetParent(anchorTr, keepWorldPose: false);
        tr.LocalPosition = Vector3.Zero;
        tr.LocalRotation = Quaternion.Identity;
        if (autoResetScale)
            tr.LocalScale = Vector3.One;

        _attached = true;
    }

    public void detach()
    {
        checkComponents();
        tr.SetParent(_sinkTr, keepWorldPose: false);
        tr.LocalPosition = Vector3.Zero;
        _attached = false;
        Owner.Active = false;
    }

    /// <summary>Has the accessory play along with the winning clip of the cat's skin.</summary>
    public void overrideWinningClip(AnimationClip overrideClip)
    {
        checkComponents();
        anim.OverrideClip("Win01", overrideClip);
        anim.OverrideClip("Win02", overrideClip);
    }
}
