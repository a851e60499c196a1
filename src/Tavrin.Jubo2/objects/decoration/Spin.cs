namespace Tavrin.Jubo2;

/// <summary>Spins about one of its own axes.</summary>
public sealed class Spin : Component
{
    /// <summary>Degrees a second.</summary>
    public float angularSpeed = 60;

    public Vector3 axis = Vectors.Up;

    private Transform _tr = null!;

    protected override void OnFirstFrame() => _tr = Transform;

    protected override void OnFrame() => _tr.Rotate(axis * (angularSpeed * Clock.Delta));
}
