namespace Tavrin.Jubo2.BonusMode;

/// <summary>Keeps an object at its first distance from another.</summary>
public sealed class BonusModeFollow : Component
{
    public Transform tr = null!;
    public Transform targetTr = null!;

    private Vector3 _offset;

    protected override void OnFirstFrame() => _offset = tr.Position - targetTr.Position;

    protected override void OnFrame() => tr.Position = targetTr.Position + _offset;
}
