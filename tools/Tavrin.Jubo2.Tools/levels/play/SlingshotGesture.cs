using Tavrin.Engine.Headless;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>The drag that makes a given shot.</summary>
public static class SlingshotGesture
{
    private static readonly Vector2 PressPoint = new(700, 420);

    /// <summary>Presses and drags, and holds on.</summary>
    public static void Pull(this HeadlessHost game, SlingshotControl control, Shot shot)
    {
        var (camera, range) = (control.projCam!, control.slingshot);

        // The camera looks down a little, so the way to drag is found in the play plane and projected back.
        var eye = camera.Transform.Position;
        var ray = camera.ScreenToWorld(new Vector3(PressPoint, 1)) - eye;
        var pressed = eye - ray * (eye.Z / ray.Z);
        var way = (camera.WorldToScreen(pressed - new Vector3(shot.Direction, 0)).XY() - PressPoint).Normalized();

        float fullPull = new Vector2(Screen.Width, Screen.Height).Length() * control.maxLenRatio;
        float pull = Maths.InverseLerp(range.minPower, range.maxPower, range.maxPower * shot.Power / Shot.FullPower);
        game.PointerDown(PressPoint);
        game.PointerMove(PressPoint + way * pull * fullPull);
    }
}
