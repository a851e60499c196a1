namespace Tavrin.Jubo2;

/// <summary>Turns a wheel in the play plane as if a spoke were fixed to something that moves.</summary>
public sealed class Crank : Component
{
    public Transform handle = null!;

    private float _firstBearing;

    private float Bearing
    {
        get
        {
            var spoke = handle.Position - Transform.Position;
            return float.RadiansToDegrees(MathF.Atan2(spoke.Y, spoke.X));
        }
    }

    protected override void OnCreate() => _firstBearing = Bearing;

    protected override void OnLateFrame() => Transform.LocalRotation = Rotations.Euler(0, 0, Bearing - _firstBearing);
}
