/*
 * Answers the cat's touch by announcing it on the bus, hiding the fruit, playing the effect and
 * telling its FruitSet, if it has one. The object itself stays active until the routine has waited
 * out the effect, and is then switched off.
 */
namespace Tavrin.Jubo2;

/// <summary>A star fruit, which the cat collects by touching it.</summary>
public sealed class Fruit : Component
{
    private const string CAT_TAG = Tags.Cat;
    private const float PickUpSeconds = 2;

    public SceneObject starMeshObj = null!;
    public SceneObject fishMeshObj = null!;
    public Transform tr = null!;
    public Collider trigger = null!;
    public SceneObject fruitObj = null!;
    public ParticleSystem pickUpEffect = null!;
    public SceneObject fruitRay = null!;

    [Transient]
    public FruitSet? Host { get; set; }

    /// <summary>The star slot that it earns.</summary>
    [Transient]
    public int Index { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(CAT_TAG) is null)
            return;
        Jubo.Bus.trigger(LevelEvents.CatEatFruit, null);
        // Off at once, so that the cat cannot collect the fruit again while the effect still
        // plays.
        trigger.Enabled = false;
        fruitObj.Active = false;
        pickUpEffect.Play();
        StartRoutine(_turnOffAfterEffect());
        // FruitSet.initialize sets Host and Index; the set marks its slot by that index.
        Host?.onFruitCollected(this);
    }

    private IEnumerator<Wait> _turnOffAfterEffect()
    {
        yield return Wait.Seconds(PickUpSeconds);
        pickUpEffect.Stop();
        Owner.Active = false;
    }
}
