namespace Tavrin.Jubo2;

/// <summary>A development rig that rides on the cat, and coasts to a halt when the cat is lost.</summary>
public sealed class TempCameraFollow : Component
{
    private const float CoastDecay = 0.9f;
    private const float MinCoastStep = 0.1f;

    public Vector3 frameSpeed;
    public Camera cam1 = null!;
    public Camera cam2 = null!;
    public TakeScreenshoot scrnshotCtrl = null!;
    public Template fallingText = null!;

    private Transform _tr = null!;
    private Transform? _catTr;
    private Cat? _cat;

    private bool CatIsLost => _cat?.state.PrimaryState == MainStates.Dead;

    protected override void OnFirstFrame()
    {
        _tr = Transform;
        _cat = Cat.find();
        _catTr = _cat?.tr;
        Enabled = _catTr is not null;
        cam1.Enabled = true;
        cam2.Enabled = false;
        Jubo.Bus.registerNoResult(GameCommand.ShowEndOfLevelMenu, cameraSwitch);
        Jubo.Bus.registerNoResult(GameCommand.TakeScreenshot, _cmdTakeScreenshot);
    }

    protected override void OnFrame()
    {
        if (!CatIsLost)
        {
            frameSpeed = _catTr!.Position - _tr.Position;
            _tr.Position = _catTr.Position;
        }
        else if (MathF.Abs(frameSpeed.Y) > MinCoastStep)
        {
            _tr.Position += frameSpeed;
            frameSpeed *= CoastDecay;
        }
    }

    private void cameraSwitch(Message cmd)
    {
        cam1.Enabled = false;
        cam2.Enabled = true;
        if (!CatIsLost)
            return;

        var text = Engine.Instantiate(fallingText).Transform;
        text.Position = _tr.Position - Vector3.UnitY;
        text.Rotation = cam2.Transform.Rotation;
    }

    private void _cmdTakeScreenshot(Message cmd)
    {
        scrnshotCtrl.capture();
        scrnshotCtrl.share();
    }
}
