namespace Tavrin.Jubo2;

/// <summary>Drifts along its own up axis.</summary>
public sealed class MovingForwards : Component
{
    public float speed = 0.01f;

    protected override void OnFrame() => Transform.Position += Transform.Up * (speed * Clock.Delta);
}
