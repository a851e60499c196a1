namespace Tavrin.Jubo2.BonusMode;

/// <summary>A pooled thing on the course that acts once when the cat touches it, until it is placed again.</summary>
public abstract class CourseItem : Component, IPoolable
{
    private const string CAT_TAG = Tags.Cat;

    public Transform tr = null!;
    public Collider trigger = null!;

    [Transient]
    public int PoolTypeIndex { get; set; }

    public bool InUse { get; private set; }

    public void placeAt(Vector3 pos)
    {
        InUse = true;
        tr.Position = pos;
        Owner.Active = true;
        trigger.Enabled = true;
    }

    public virtual void resetPoolingState()
    {
        trigger.Enabled = false;
        Owner.Active = false;
        InUse = false;
    }

    protected abstract void onTouched(RigidBody cat);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(CAT_TAG) is not { } cat)
            return;

        trigger.Enabled = false;
        onTouched(cat);
    }
}
