namespace Tavrin.Engine.Rendering;

/// <summary>One live particle. It is in the world or in its system's space, as the system says.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Size;

    /// <summary>In degrees, anticlockwise.</summary>
    public float Angle;

    public float Spin;
    public float Age;
    public float Lifetime;
}
