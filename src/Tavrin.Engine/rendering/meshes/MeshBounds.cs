namespace Tavrin.Engine.Rendering;

/// <summary>
/// The box around a mesh, told from its recipe without making its triangles. It is the box of the smooth shapes, which
/// the triangles of every level of detail touch wherever they reach furthest.
/// </summary>
internal static class MeshBounds
{
    // Curves are followed more finely than any level of detail does.
    private const int Steps = 32;

    // As the builder has them.
    private const float Hair = 0.002f;
    private const float BluntTip = 0.14f;

    // A decal is measured on triangles as coarse as the coarsest level's.
    private static int DecalSides => Mesh.Sides[0];

    public static (Vector3 Min, Vector3 Max) Of(Mesh mesh)
    {
        if (mesh.Shape == Shape.Decal)
        {
            var decal = MeshBuilder.Build(mesh, DecalSides);
            return (decal.Min, decal.Max);
        }

        var max = new Vector3(Reach(mesh, Vector3.UnitX), Reach(mesh, Vector3.UnitY), Reach(mesh, Vector3.UnitZ));
        var min = new Vector3(Reach(mesh, -Vector3.UnitX), Reach(mesh, -Vector3.UnitY), Reach(mesh, -Vector3.UnitZ));
        return (-min, max);
    }

    /// <summary>How far the mesh goes along a direction: the largest dot product of any of its points with it.</summary>
    private static float Reach(Mesh mesh, Vector3 direction)
    {
        if (mesh.Mirror)
            return MathF.Max(Placed(mesh, direction), Placed(mesh, direction * new Vector3(-1, 1, 1)));
        return Placed(mesh, direction);
    }

    private static float Placed(Mesh mesh, Vector3 direction)
    {
        var offset = mesh.Shape == Shape.Decal ? Vector3.Zero : mesh.At;
        var turn = Matrix4x4.CreateScale(mesh.Scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(mesh.Rotation));

        // A point p lies at p * turn + offset, so what the direction sees of it is p · (turn u).
        var local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(turn));
        float reach = OwnReach(mesh, local);
        foreach (var part in mesh.Parts)
            reach = MathF.Max(reach, Reach(part, local));
        return reach + Vector3.Dot(offset, direction);
    }

    private static float OwnReach(Mesh mesh, Vector3 v) => mesh.Shape switch
    {
        Shape.Group => float.NegativeInfinity,
        Shape.Box => BoxReach(mesh, v),
        Shape.Quad => (MathF.Abs(v.X) * mesh.Size.X + MathF.Abs(v.Y) * mesh.Size.Y) / 2,
        Shape.Extrude => ExtrusionReach(mesh, v),
        Shape.Tube => TubeReach(mesh, v),
        Shape.Decal => DecalReach(mesh, v),
        _ => TurnedReach(mesh, v),
    };

    // A rounded box is its core swollen by the radius.
    private static float BoxReach(Mesh mesh, Vector3 v)
    {
        var half = mesh.Size / 2;
        float radius = Math.Clamp(mesh.Radius, Hair / 2, MathF.Max(Hair, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var core = Vector3.Max(half - new Vector3(radius), Vector3.Zero);
        return Vector3.Dot(core, Vector3.Abs(v)) + radius * v.Length();
    }

    /// <summary>A profile turned about y reaches as far as its furthest point does in the plane that holds v.</summary>
    private static float TurnedReach(Mesh mesh, Vector3 v)
    {
        float radius = mesh.Size.X / 2, top = mesh.Size.Y / 2;
        var scale = mesh.Shape is Shape.Ellipsoid or Shape.Lathe ? mesh.Size : new(1, 1, mesh.Size.Z / mesh.Size.X);
        float across = new Vector2(scale.X * v.X, scale.Z * v.Z).Length(), along = scale.Y * v.Y;
        float slant = new Vector2(across, along).Length();
        switch (mesh.Shape)
        {
            case Shape.Ellipsoid:
                return slant / 2;
            case Shape.Capsule:
                return MathF.Max(0, top - radius) * MathF.Abs(along) + radius * slant;
            case Shape.Torus:
                return (radius - top) * across + top * slant;
        }

        float tip = radius * (mesh.Taper ?? (mesh.Shape == Shape.Cone ? BluntTip : 1));
        var profile = mesh.Shape == Shape.Lathe
            ? Contours.Parse(mesh.Path ?? throw new FormatException("a Lathe needs a path"), Steps)[0]
            : [new(0, -top), new(radius, -top), new(tip, top), new(0, top)];
        Contours.MakeAnticlockwise(profile);
        return Furthest(Contours.RoundCorners(profile, mesh.Radius, Steps, closed: false), new(across, along));
    }

    // The rim adds a quarter circle of the bevel all round the outline, front and back.
    private static float ExtrusionReach(Mesh mesh, Vector3 v)
    {
        float half = mesh.Size.Z / 2, bevel = MathF.Min(half, mesh.Radius);
        float outline = float.NegativeInfinity;
        foreach (var contour in Contours.Parse(mesh.Path ?? throw new FormatException("an Extrude needs a path"), Steps))
        {
            if (contour.Count > 2)
                outline = MathF.Max(outline, Furthest(contour, new Vector2(v.X * mesh.Size.X, v.Y * mesh.Size.Y)));
        }
        return outline + (half - bevel) * MathF.Abs(v.Z) + bevel * v.Length();
    }

    private static float TubeReach(Mesh mesh, Vector3 v)
    {
        if (mesh.Path is null)
            return TubeReach(mesh, Contours.CurveThrough(mesh.Points, Steps), v);

        float reach = float.NegativeInfinity;
        foreach (var contour in Contours.Parse(mesh.Path, Steps))
        {
            var curve = Contours.RoundCorners(contour, mesh.Radius, Steps, closed: false);
            reach = MathF.Max(reach, TubeReach(mesh, curve.ConvertAll(point => new Vector3(point, 0)), v));
        }
        return reach;
    }

    private static float TubeReach(Mesh mesh, List<Vector3> curve, Vector3 v)
    {
        float reach = float.NegativeInfinity;
        for (int i = 0; i < curve.Count; i++)
        {
            float radius = mesh.Radius * float.Lerp(1, mesh.Taper ?? 1, (float)i / (curve.Count - 1));
            reach = MathF.Max(reach, Vector3.Dot(curve[i], v) + radius * v.Length());
        }
        return reach;
    }

    /// <summary>Where a decal lies depends on the surface beneath it, which only its few triangles tell.</summary>
    private static float DecalReach(Mesh mesh, Vector3 v)
    {
        var alone = new Mesh { Shape = Shape.Decal, Size = mesh.Size, At = mesh.At, On = mesh.On };
        float reach = float.NegativeInfinity;
        foreach (var vertex in MeshBuilder.Build(alone, DecalSides).Vertices)
            reach = MathF.Max(reach, Vector3.Dot(vertex.Position, v));
        return reach;
    }

    private static float Furthest(List<Vector2> points, Vector2 direction)
    {
        float furthest = float.NegativeInfinity;
        foreach (var point in points)
            furthest = MathF.Max(furthest, Vector2.Dot(point, direction));
        return furthest;
    }
}
