using Tavrin.Engine.Physics;

namespace Tavrin.Engine.Rendering;

/// <summary>An ellipse of ink on whatever is below the object, which dwindles as the object rises.</summary>
public sealed class ContactShadow : Renderer
{
    private const float Opacity = 0.2f;
    private const float Lift = 0.012f;
    private const float Reach = 6;

    // The ray starts a little above, since the object may be resting on the ground or sunk into it.
    private const float RayStart = 0.15f;

    private readonly RayHit[] _hits = new RayHit[6];
    private Vector3 _centre;
    private float _nearness;

    /// <summary>Along the world's x and z.</summary>
    public Vector2 Size { get; set; } = new(1, 0.8f);

    /// <summary>Whether it lies at the object itself, which needs no collider below.</summary>
    public bool Fixed { get; set; }

    internal override void Enlist(CameraPass pass)
    {
        if ((Fixed ? Transform.Position : Below(Transform.Position)) is not { } ground)
            return;
        _centre = ground + Vector3.UnitY * Lift;
        _nearness = Math.Clamp(1 - (Transform.Position.Y - ground.Y) / Reach, 0, 1);
        if (pass.Sees(_centre, Size.Length()))
            pass.AddBlended(this, _centre, Material.DecalQueue);
    }

    internal override void Draw(CameraPass pass)
    {
        var half = Size * float.Lerp(0.5f, 1, _nearness) / 2;
        var shown = Rect.Between(new(Supported(-half.X), -half.Y), new(Supported(half.X), half.Y));
        var part = new Rect(0.5f + shown.X / (2 * half.X), 0, shown.Width / (2 * half.X), 1);
        var flat = Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(_centre);
        pass.Painter.PlaceInWorld(flat, pass.PixelsPerUnitAt(_centre));
        pass.Painter.Image(Disc.Shared, shown, Material.Ink with { A = Opacity * _nearness * ShownColor.A }, part);
    }

    /// <summary>How much of the way to one side has ground under it, so that no shadow hangs in the air.</summary>
    private float Supported(float reach)
    {
        const int Halvings = 4;
        float supported = Fixed ? reach : 0, step = reach;
        for (int i = 0; i <= Halvings && supported != reach; i++, step /= 2)
        {
            if (Below(_centre + Vector3.UnitX * (supported + step)) is { } ground && _centre.Y - ground.Y < RayStart)
                supported += step;
        }
        return supported;
    }

    private Vector3? Below(Vector3 point)
    {
        var own = Owner.GetInParents<RigidBody>();
        int count =
            Engine.Physics.Raycast(point + Vector3.UnitY * RayStart, -Vector3.UnitY, _hits, Reach, LayerMask.All);
        foreach (var hit in _hits.AsSpan(0, count))
        {
            if (own is null || hit.Collider.Body != own)
                return hit.Point;
        }
        return null;
    }
}
