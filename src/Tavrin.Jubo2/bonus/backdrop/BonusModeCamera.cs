namespace Tavrin.Jubo2.BonusMode;

/// <summary>Keeps a camera at its first distance from the cat, following only a share of its rise.</summary>
public sealed class BonusModeCamera : Component
{
    public Transform tr = null!;
    public Transform targetTr = null!;
    public float yFollowRatio = 1;

    private Vector3 _offset;
    private float _oldY;

    public void updateOffset()
    {
        _offset = tr.Position - targetTr.Position;
        _oldY = tr.Position.Y;
    }

    protected override void OnLateFrame()
    {
        var place = targetTr.Position + _offset;
        tr.Position = place with { Y = Maths.Lerp(_oldY, place.Y, yFollowRatio) };
    }
}
