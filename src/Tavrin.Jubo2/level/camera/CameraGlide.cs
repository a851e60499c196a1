namespace Tavrin.Jubo2;

/// <summary>
/// The camera that the player looks through. The rig's own cameras jump, and keep rigidly to a bouncing cat, so they
/// only say where to look, and this one glides after the last of them that is switched on.
/// </summary>
public sealed class CameraGlide : Component
{
    // The level is framed on its second frame, and should open on that view.
    private const int OpeningFrames = 3;

    public Camera[] guides = [];

    /// <summary>How many seconds it trails a steadily moving guide, along each axis.</summary>
    public Vector3 lag = new(0.25f);

    private Vector3 _velocity;
    private int _frames;

    protected override void OnLateFrame()
    {
        var guide = Array.FindLast(guides, camera => camera.Enabled)!.Transform;
        Transform.Rotation = guide.Rotation;
        if (++_frames <= OpeningFrames)
        {
            Transform.Position = guide.Position;
            return;
        }

        // One exact step of a critically damped spring, which starts and stops softly and never overshoots.
        var stiffness = new Vector3(2) / lag;
        var decay = Vector3.Exp(-stiffness * Clock.Delta);
        var gap = Transform.Position - guide.Position;
        var push = (_velocity + stiffness * gap) * Clock.Delta;
        _velocity = (_velocity - stiffness * push) * decay;
        Transform.Position = guide.Position + (gap + push) * decay;
    }
}
