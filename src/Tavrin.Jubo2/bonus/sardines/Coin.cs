namespace Tavrin.Jubo2.BonusMode;

/// <summary>A sardine. Once eaten it stays where it is, unseen, until it has left the view.</summary>
public sealed class Coin : CourseItem
{
    public SceneObject meshObj = null!;
    public ParticleSystem pickUpEffect = null!;
    public int amount = 1;

    [Transient]
    public CoinManager? Host { get; set; }

    public override void resetPoolingState()
    {
        base.resetPoolingState();
        tr.LocalScale = Vector3.One;
        meshObj.Active = true;
        Host = null;
    }

    /// <summary>Makes a sardine that is worth more look it.</summary>
    public void expand()
    {
        if (amount >= 2)
            tr.LocalScale = new Vector3(Math.Clamp(0.2f * amount, 1, 2));
    }

    protected override void onTouched(RigidBody cat)
    {
        Host?.onCollected(this);
        meshObj.Active = false;
        pickUpEffect.Play();
    }
}
