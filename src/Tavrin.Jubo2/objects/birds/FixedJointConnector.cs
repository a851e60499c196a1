namespace Tavrin.Jubo2;

/// <summary>A bird's grip: welds another body to the bird's own, and lets it go again.</summary>
public sealed class FixedJointConnector : Component
{
    public RigidBody selfRb = null!;

    private FixedJoint? _connectedJoint;

    public RigidBody? ConnectedBody { get; private set; }

    public bool Connected => _connectedJoint is { IsDestroyed: false };

    public bool holds(Box? box) => Connected && box?.rb == ConnectedBody;

    public void attach(RigidBody targetRb)
    {
        if (Connected || targetRb.Owner.Get<FixedJoint>() != null)
            return;

        _connectedJoint = targetRb.Owner.Add<FixedJoint>();
        _connectedJoint.ConnectedBody = selfRb;
        ConnectedBody = targetRb;
    }

    public void detach()
    {
        if (_connectedJoint is not { IsDestroyed: false } joint)
            return;

        // The joint lingers to the end of the frame, and must not take the box along with the bird's take-off.
        joint.ConnectedBody = null;
        joint.Remove();
        _connectedJoint = null;
        ConnectedBody = null;
    }
}
