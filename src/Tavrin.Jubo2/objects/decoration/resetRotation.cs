namespace Tavrin.Jubo2;

/// <summary>Keeps the world rotation that it started with, however its parent turns.</summary>
public sealed class resetRotation : Component
{
    private Quaternion rot;

    protected override void OnFirstFrame() => rot = Transform.Rotation;

    protected override void OnFrame() => Transform.Rotation = rot;
}
