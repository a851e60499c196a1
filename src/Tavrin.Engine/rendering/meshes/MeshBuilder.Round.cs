/*
 * Makes the round shapes: solids turned about y, and tubes that follow a curve. AddTurned reduces
 * a solid to a profile of points and normals, made by Arc or Profile, and spins it into a grid.
 * AddTubes gets one or more curves and has AddTube lay rings along each, with Arc supplying the
 * round ends. Both give AddGrid vertices whose normals are already set, because the triangles are
 * wound by them.
 */
namespace Tavrin.Engine.Rendering;

internal sealed partial class MeshBuilder
{
    private const float BluntTip = 0.14f;

    /// <summary>Adds any shape that is a profile turned about y.</summary>
    private void AddTurned(Mesh mesh)
    {
        float radius = mesh.Size.X / 2, top = mesh.Size.Y / 2;
        var squeezed = new Vector3(1, 1, mesh.Size.Z / mesh.Size.X);
        // A size of 2 by 5 gives radius 1 and puts the centres of the capsule's arcs at y = -1.5
        // and 1.5. One no taller than it is wide gets 0, so its two halves meet.
        float straight = MathF.Max(0, top - radius);
        // The mesh's own taper wins over both defaults. Without one, a cone of radius 1 ends in a
        // flat top of radius 0.14.
        float tip = radius * (mesh.Taper ?? (mesh.Shape == Shape.Cone ? BluntTip : 1));
        // The scale must suit the profile. Ellipsoid and lathe are stretched by the whole size,
        // while the others are drawn in the mesh's units and only have their depth fitted, so
        // their ends and corners keep their radius in x and y.
        var (profile, scale) = mesh.Shape switch
        {
            Shape.Ellipsoid => (Arc(default, 0.5f, -0.25f, 0.25f), mesh.Size),
            Shape.Capsule =>
                ([.. Arc(new(0, -straight), radius, -0.25f, 0), .. Arc(new(0, straight), radius, 0, 0.25f)], squeezed),
            Shape.Torus => (Arc(new(radius - top, 0), top, -0.5f, 0.5f, fineness: 0.5f), squeezed),
            Shape.Lathe => (Profile(ReadPath(mesh)[0], mesh.Radius), mesh.Size),
            _ => (Profile([new(0, -top), new(radius, -top), new(tip, top), new(0, top)], mesh.Radius), squeezed),
        };

        int first = _vertices.Count;
        float lowest = profile.Min(point => point.At.Y), highest = profile.Max(point => point.At.Y);
        // The extra column repeats the first one's positions with u at 1 instead of 0; sharing
        // vertices there would squeeze the whole texture backwards into the last side. Column 0
        // points to +z, so the seam is at the back and u = 0.5 is the middle of the front.
        AddGrid(sides + 1, profile.Count, (column, row) =>
        {
            var (at, normal) = profile[row];
            float around = (float)column / sides;
            var outward = new Vector3(-MathF.Sin(around * MathF.Tau), 0, MathF.Cos(around * MathF.Tau));
            return new MeshVertex(outward * at.X + Vector3.UnitY * at.Y, outward * normal.X + Vector3.UnitY * normal.Y,
                new Vector2(around, (highest - at.Y) / (highest - lowest)), default);
        });
        Transform(first, Matrix4x4.CreateScale(scale));
    }

    /// <summary>Points and normals of a circle between two angles, which are in turns.</summary>
    private List<(Vector2 At, Vector2 Normal)> Arc(
        Vector2 centre, float radius, float from, float to, float fineness = 1)
    {
        // Both ends are included, so a quarter turn with 24 sides takes 6 steps and gives 7
        // points.
        int steps = Math.Max(2, (int)MathF.Ceiling((to - from) * sides * fineness));
        return [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(from, to, (float)step / steps) * MathF.Tau);
            return (centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        })];
    }

    private List<(Vector2 At, Vector2 Normal)> Profile(List<Vector2> points, float cornerRadius)
    {
        Contours.MakeAnticlockwise(points);
        float height = points.Max(point => point.Y) - points.Min(point => point.Y);
        // The farthest that the profile gets from its middle, against which StepsFor weighs the
        // corner's radius.
        float reach = new Vector2(points.Max(point => point.X), height / 2).Length();
        points = Contours.RoundCorners(points, cornerRadius, StepsFor(0.25f, cornerRadius, reach), closed: false);
        return [.. points.Select((point, i) =>
        {
            // A normal on the axis without a y part is kept as it is, since a sign of 0 would
            // leave no direction at all.
            var normal = Contours.Normal(points, i, closed: false);

            // On the axis all sides must agree, or the outline would tear open there.
            return (point, point.X == 0 && normal.Y != 0 ? new Vector2(0, MathF.Sign(normal.Y)) : normal);
        })];
    }

    private void AddTubes(Mesh mesh)
    {
        if (mesh.Path is null)
        {
            AddTube(mesh, CurveThrough(mesh.Points));
            return;
        }
        foreach (var contour in ReadPath(mesh))
        {
            var rounded = Contours.RoundCorners(contour, mesh.Radius, StepsPerCurve, closed: false);
            AddTube(mesh, rounded.ConvertAll(point => new Vector3(point, 0)));
        }
    }

    private List<Vector3> CurveThrough(Vector3[] points) => Contours.CurveThrough(points, StepsPerCurve);

    private void AddTube(Mesh mesh, List<Vector3> curve)
    {
        const float Fineness = 0.6f;
        // With 24 sides there are 14 faces around and 4 steps in each end, so a curve of 5 points
        // gets 5 + 3 + 5 rings. The ends bring the rings of the first and last point, which is why
        // the middle leaves those out.
        int last = curve.Count - 1, around = Math.Max(6, (int)(sides * Fineness));

        // Each ring is a point of the curve and a latitude, which is zero except on the round ends.
        var rings = Arc(default, 1, -0.25f, 0, Fineness).Select(point => (Index: 0, Latitude: point.Normal))
            .Concat(Enumerable.Range(1, Math.Max(0, last - 1)).Select(index => (Index: index, Latitude: Vector2.UnitX)))
            .Concat(Arc(default, 1, 0, 0.25f, Fineness).Select(point => (Index: last, Latitude: point.Normal)))
            .ToList();

        // Carrying one side vector along the curve keeps the tube from twisting.
        var frames = new (Vector3 Along, Vector3 Side)[curve.Count];
        for (int i = 0; i <= last; i++)
        {
            // The direction runs from the point before to the point after, so a ring at a bend
            // leans halfway; the two end points use their only neighbour.
            var along = Vector3.Normalize(curve[Math.Min(i + 1, last)] - curve[Math.Max(i - 1, 0)]);
            // The first side vector must not lie along the curve, or nothing would remain once
            // that part is taken out below. Later frames start from the one before, so they must
            // be filled in order.
            var side = i > 0 ? frames[i - 1].Side : MathF.Abs(along.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY;
            frames[i] = (along, Vector3.Normalize(side - along * Vector3.Dot(side, along)));
        }

        AddGrid(around + 1, rings.Count, (column, row) =>
        {
            var (index, latitude) = rings[row];
            var (along, side) = frames[index];
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / around);
            // The latitude's x is the share pointing out of the tube and its y the share along it:
            // (0, -1) is the very start, (1, 0) the plain wall.
            var normal = (side * cos + Vector3.Cross(along, side) * sin) * latitude.X + along * latitude.Y;
            // Progress counts points, not distance. With radius 0.2 and taper 0.5, the third of 5
            // points gets 0.2 * 0.75 = 0.15.
            float progress = (float)index / last, radius = mesh.Radius * float.Lerp(1, mesh.Taper ?? 1, progress);
            return new MeshVertex(
                curve[index] + normal * radius, normal, new((float)column / around, 1 - progress), default);
        });
    }
}
