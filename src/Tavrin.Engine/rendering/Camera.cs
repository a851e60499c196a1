using Tavrin.Engine.Content;

namespace Tavrin.Engine.Rendering;

/// <summary>
/// Looks along its forward axis. Viewport points run from (0, 0) at the bottom left to (1, 1), and screen points are
/// logical pixels; the z of both is the distance in front of the camera.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>Whether this is the scene's main camera. One named "Main Camera" always is.</summary>
    public bool Main { get; set; }

    /// <summary>The vertical angle of view, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 1000;

    /// <summary>Cameras and overlays are drawn from the lowest order up.</summary>
    public int Order { get; set; }

    public LayerMask Layers { get; set; } = LayerMask.All;

    /// <summary>What the camera paints first. By default it lets the earlier picture show.</summary>
    public Color Background { get; set; }

    /// <summary>The part of the logical screen that the camera draws on.</summary>
    public Rect Area { get; set; } = RenderSystem.WholeScreen;

    /// <summary>A camera with a target draws only into that, and only when <see cref="Render"/> is called.</summary>
    [Transient]
    public RenderTexture? Target { get; set; }

    public float Aspect => Area.Width / Area.Height;

    internal bool IsMain => Main || Owner.Name == "Main Camera";

    internal Matrix4x4 WorldToClip =>
        Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up) * (Orthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2 * Aspect, OrthographicSize * 2, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far));

    /// <summary>The width and height that the camera sees at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) => new Vector2(Aspect, 1) * 2
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2));

    public Vector3 WorldToViewport(Vector3 point)
    {
        var local = Vector3.Transform(point - Transform.Position, Quaternion.Conjugate(Transform.Rotation));
        var size = ViewSizeAt(local.Z);
        return new Vector3((size.Y == 0 ? Vector2.Zero : local.AsVector2() / size) + new Vector2(0.5f), local.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point)
    {
        var local = new Vector3((point.AsVector2() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreen(Vector3 point) =>
        WorldToViewport(point) * new Vector3(Area.Width, Area.Height, 1) + new Vector3(Area.X, Area.Y, 0);

    public Vector3 ScreenToWorld(Vector3 point) =>
        ViewportToWorld((point - new Vector3(Area.X, Area.Y, 0)) / new Vector3(Area.Width, Area.Height, 1));

    /// <summary>Takes over the other camera's settings and pose.</summary>
    public void CopyFrom(Camera other)
    {
        (FieldOfView, Orthographic, OrthographicSize) = (other.FieldOfView, other.Orthographic, other.OrthographicSize);
        (Near, Far, Order, Layers) = (other.Near, other.Far, other.Order, other.Layers);
        (Background, Area, Target) = (other.Background, other.Area, other.Target);
        Transform.Position = other.Transform.Position;
        Transform.Rotation = other.Transform.Rotation;
    }

    /// <summary>Draws into the target now, also while switched off.</summary>
    public void Render() =>
        Engine.Rendering.Render(this, Target ?? throw new InvalidOperationException("The camera has no target."));

    protected override void OnSwitchOn() => Engine.Rendering.Add(this);

    protected override void OnSwitchOff() => Engine.Rendering.Remove(this);
}
