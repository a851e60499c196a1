/*
 * Makes the vertices of boxes, extrusions, sheets and decals. Most surfaces are grids: a method
 * hands AddGrid a function that turns a column and a row into a vertex, while an extrusion's flat
 * caps go straight into the vertex list. A decal first builds the mesh it lies on, then drops each
 * point of a sheet onto the triangles that face -z.
 */
namespace Tavrin.Engine.Rendering;

internal sealed partial class MeshBuilder
{
    // Enough to clear the surface beneath, and too little to see.
    private const float DecalLift = 0.004f;
    /// <summary>
    /// MeshBounds has its own copy of this value and of the box radius formula; both must change
    /// together, or the bounds no longer fit the box.
    /// </summary>
    private const float Hair = 0.002f;

    private void AddBox(Mesh mesh)
    {
        AddBoxFace(mesh, -Vector3.UnitZ, Vector3.UnitY, mesh.Uv);
        AddBoxFace(mesh, Vector3.UnitZ, Vector3.UnitY, mesh.BackUv ?? mesh.Uv);
        AddBoxFace(mesh, -Vector3.UnitX, Vector3.UnitY, mesh.SideUv ?? mesh.Uv);
        AddBoxFace(mesh, Vector3.UnitX, Vector3.UnitY, mesh.SideUv ?? mesh.Uv);
        AddBoxFace(mesh, Vector3.UnitY, Vector3.UnitZ, mesh.TopUv ?? mesh.Uv);
        AddBoxFace(mesh, -Vector3.UnitY, -Vector3.UnitZ, mesh.BottomUv ?? mesh.Uv);
    }

    // A face takes half of each rounded edge: points of the sharp box are drawn in to the radius around its core.
    private void AddBoxFace(Mesh mesh, Vector3 outward, Vector3 up, Vector4 part)
    {
        var half = mesh.Size / 2;
        // The upper limit is at least Hair, so it can't fall below the lower one, which would make
        // Clamp throw. Half sizes of 0.5, 0.5 and 0.01 cut a radius of 0.04 to 0.01.
        float radius = Math.Clamp(mesh.Radius, Hair / 2, MathF.Max(Hair, MathF.Min(half.X, MathF.Min(half.Y, half.Z))));
        var core = Vector3.Max(half - new Vector3(radius), Vector3.Zero);
        var right = Vector3.Cross(outward, up);
        int steps = StepsFor(0.125f, radius, half.Length());

        // Each side of the core gets steps + 1 lines. For 2 steps the slopes are -1, -0.41, 0, 0,
        // 0.41, 1: tangents of even angles, ending at 45 degrees, where the next face takes over.
        AddGrid(2 * steps + 2, 2 * steps + 2, (column, row) =>
        {
            Vector2 x = Across(column), y = Across(row);
            var normal = Vector3.Normalize(outward + right * x.Y + up * y.Y);
            var onCore = (outward + right * x.X + up * y.X) * core;
            var sharp = (onCore + (right * x.Y + up * y.Y) * radius) / mesh.Size;
            var uv = new Vector2(0.5f + Vector3.Dot(sharp, right), 0.5f - Vector3.Dot(sharp, up));
            return new MeshVertex(onCore + normal * radius, normal, Within(part, uv), default);
        });

        // Which side of the core a grid line is on, and the slope of its normal.
        Vector2 Across(int line) => line <= steps
            ? new Vector2(-1, -MathF.Tan(MathF.PI / 4 * (steps - line) / steps))
            : new Vector2(1, MathF.Tan(MathF.PI / 4 * (line - steps - 1) / steps));
    }

    private void AddExtrusion(Mesh mesh)
    {
        float half = mesh.Size.Z / 2, bevel = MathF.Min(half, mesh.Radius);
        // The closing point goes, because the steps below wrap round from the last point to the
        // first.
        var contours = ReadPath(mesh).Where(contour => contour.Count > 2)
            .Select(contour => (Contours.IsClosed(contour) ? contour[..^1] : contour)
                .ConvertAll(point => point * mesh.Size.XY()))
            .ToList();
        // Aggregate throws on an empty sequence, so a path without usable contours is measured as
        // one point at zero.
        var outline = contours.SelectMany(contour => contour).DefaultIfEmpty().ToList();
        var across = new Vector3(outline.Aggregate(Vector2.Max) - outline.Aggregate(Vector2.Min), mesh.Size.Z);
        float fineness = MathF.Min(0.6f, Fineness(bevel, across.Length() / 2));
        // X is the distance out from the outline and Y is z. A depth of 0.2 with a radius of 0.04
        // puts the arcs' centres at z = -0.06 and 0.06.
        var rim = Arc(new(0, bevel - half), bevel, -0.25f, 0, fineness);
        rim.AddRange(Arc(new(0, half - bevel), bevel, 0, 0.25f, fineness));
        // Each contour is turned and filled by itself, so one inside another cuts no hole.
        foreach (var points in contours)
        {
            Contours.MakeAnticlockwise(points);

            var triangles = Contours.Triangulate(points);
            foreach (var normal in (Vector3[])[-Vector3.UnitZ, Vector3.UnitZ])
            {
                int first = _vertices.Count;
                _vertices.AddRange(
                    points.Select(p => new MeshVertex(new(p, normal.Z * half), normal, default, default)));
                triangles.ForEach(triangle => AddTriangle(first + triangle.A, first + triangle.B, first + triangle.C));
            }

            // A corner needs a fan of normals for the rim to go round it. Only the ink shows it, which is a few pixels.
            var edge = Contours.RoundCorners(points, Hair, Math.Max(2, sides / 12), closed: true);
            AddGrid(edge.Count + 1, rim.Count, (column, row) =>
            {
                // The extra last column repeats the first and closes the rim.
                int index = column % edge.Count;
                var outward = Contours.Normal(edge, index, closed: true);
                var (at, normal) = rim[row];
                return new MeshVertex(
                    new(edge[index] + outward * at.X, at.Y), new(outward * normal.X, normal.Y), default, default);
            });
        }
    }

    private void AddSheet(Vector3 size, int steps, Func<Vector3, MeshVertex?> place) =>
        AddGrid(steps + 1, steps + 1, (column, row) =>
        {
            var uv = new Vector2(column, row) / steps;
            var point = new Vector3((uv.X - 0.5f) * size.X, (0.5f - uv.Y) * size.Y, 0);
            return place(point) is { } vertex ? vertex with { Uv = uv } : null;
        });

    private void AddDecal(Mesh mesh)
    {
        var target = Build(mesh.On ?? throw new FormatException("a decal needs a mesh to lie on"), sides);
        var facing = target.Indices.Select(index => target.Vertices[index]).Chunk(3)
            .Select(corners => new Facet(corners[0], corners[1], corners[2]))
            .Where(facet => facet.FacesFront)
            .ToArray();

        // Coarse triangles cut deeper into the curve that they stand for.
        float lift = DecalLift + (target.Max - target.Min).Length() * 2.5f / (sides * sides);
        // At is used up here and its z is ignored, which is why MeshBounds adds no offset for a
        // decal. For a target with a diagonal of 2, the lift is 0.054 at 10 sides.
        AddSheet(mesh.Size, sides / 2, point =>
        {
            MeshVertex? nearest = null;
            foreach (var facet in facing)
            {
                // The front is towards -z, so the smallest z wins. With nothing found yet the
                // comparison is false, and the negation lets the first hit in.
                if (facet.Behind((point + mesh.At).XY()) is { } hit && !(nearest?.Position.Z < hit.Position.Z))
                    nearest = hit with { Position = hit.Position + hit.Normal * lift };
            }
            return nearest;
        });
    }

    /// <summary>A triangle, as seen from the front.</summary>
    private sealed class Facet(MeshVertex a, MeshVertex b, MeshVertex c)
    {
        /// <summary>
        /// Slightly below zero, so that rounding can't make a point on a shared edge miss both
        /// triangles.
        /// </summary>
        private const float Seam = -1e-4f;

        private readonly Vector2 _a = a.Position.XY(), _b = b.Position.XY(), _c = c.Position.XY();

        public bool FacesFront => Contours.Cross(_b - _a, _c - _a) < 0;

        public MeshVertex? Behind(Vector2 point)
        {
            Vector2 toA = _a - point, toB = _b - point, toC = _c - point;
            // A quick way out for points clearly left or right of all three corners.
            if (toA.X * toB.X > Hair * Hair && toA.X * toC.X > Hair * Hair)
                return null;

            var share = new Vector3(Contours.Cross(toB, toC), Contours.Cross(toC, toA), Contours.Cross(toA, toB));
            // The sum is twice the facet's signed area, negative for those that face front, so
            // dividing makes the shares of an inner point positive.
            share /= share.X + share.Y + share.Z;
            // Written as a negation so that NaN is refused too.
            if (!(share.X >= Seam && share.Y >= Seam && share.Z >= Seam))
                return null;

            var normal = Vector3.Normalize(a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z);
            return new(a.Position * share.X + b.Position * share.Y + c.Position * share.Z, normal, default, default);
        }
    }
}
