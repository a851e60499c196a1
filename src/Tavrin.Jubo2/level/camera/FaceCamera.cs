namespace Tavrin.Jubo2;

/// <summary>Keeps an object's front turned towards the main camera.</summary>
public sealed class FaceCamera : Component
{
    public Transform? tr;

    private Transform _tr = null!;
    private Transform _camTr = null!;

    protected override void OnFirstFrame()
    {
        _tr = tr ?? Transform;
        _camTr = Engine.Rendering.MainCamera!.Transform;
    }

    protected override void OnFrame() => _tr.Rotation = Rotations.Look(-_camTr.Forward);
}
