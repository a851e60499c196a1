namespace Tavrin.Jubo2.Prototype;

/// <summary>Keeps a camera at the offset from its target that the scene gave it.</summary>
public sealed class TestBonusModeCamera : Component
{
    public Transform tr = null!;
    public Transform targetTr = null!;

    private Vector3 _offset;

    protected override void OnCreate() => _offset = tr.Position - targetTr.Position;

    protected override void OnLateFrame() => tr.Position = targetTr.Position + _offset;
}
