namespace Tavrin.Jubo2;

/// <summary>Hands some of the cat's momentum to the box that it slides into.</summary>
public sealed class SlideFrictionTrigger : TriggerBase
{
    public string triggerTag = Tags.Cat;
    public RigidBody hostRb = null!;

    /// <summary>Its forward axis is the one along which the two slide.</summary>
    public Transform hostTr = null!;

    public float frictionCoeff = 0.15f;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.BodyWithTag(triggerTag) is not { } cat)
            return;
        Vector3 relative = cat.Velocity - hostRb.Velocity;
        if (Vector3.Dot(cat.Velocity, relative) > 0)
        {
            Vector3 direction = (hostTr.Forward * Vector3.Dot(cat.Velocity, hostTr.Forward)).Normalized();
            Vector3 impulse = direction * (relative.Length() * frictionCoeff);
            cat.AddForce(-impulse, ForceMode.Impulse);
            hostRb.AddForce(impulse, ForceMode.Impulse);
        }

        trigger.Enabled = !turnOffOnEnter;
    }
}
