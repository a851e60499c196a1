namespace Tavrin.Jubo2;

/// <summary>A point for the camera to frame that stays on the cat.</summary>
public sealed class FramePointCatFollower : Component
{
    public Transform purrel = null!;

    protected override void OnFrame() => Transform.Position = purrel.Position;
}
