namespace Tavrin.Jubo2;

/// <summary>Turns a transform at once. A turn that is asked to take time is not made.</summary>
public sealed class RotateTowards : Component
{
    public Transform tr = null!;

    /// <summary>Turns its back to the point, as a sign does that is to be read from there, unless inverted.</summary>
    public void lookAt(Vector3 targetPt, float duration, bool inverseDirect) =>
        lookAlong((targetPt - tr.Position).Normalized(), duration, !inverseDirect);

    public void lookAlong(Vector3 targetDirect, float duration, bool inverseDirect)
    {
        if (duration <= ConstValues.PseudoEpsilon)
            tr.Rotation = Rotations.Look(inverseDirect ? -targetDirect : targetDirect);
    }
}
