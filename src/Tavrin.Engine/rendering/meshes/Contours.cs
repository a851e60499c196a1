/*
 * Turns SVG path data or a Skia path into plain lists of points, then rounds, smooths, orients and
 * triangulates such lists. A path passes through Parse and Flatten first, which drop points that
 * fall on the one before. Triangulate and outward normals need MakeAnticlockwise to have run,
 * which changes the caller's list in place. Where closed is true, indices wrap round, so the list
 * must not repeat its first point at the end.
 */
using SkiaSharp;

namespace Tavrin.Engine.Rendering;

/// <summary>Turns curved paths into lists of points, and works on those.</summary>
internal static class Contours
{
    private const float SamePoint = 1e-5f;

    // Cosine of the turn from which a joint counts as a corner, not as part of a curve.
    private const float CornerCosine = 0.7f;

    public static List<List<Vector2>> Parse(string pathData, int stepsPerCurve)
    {
        using var path = SKPath.ParseSvgPathData(pathData) ?? throw new FormatException($"bad path '{pathData}'");
        return Flatten(path, stepsPerCurve);
    }

    /// <summary>One list for each contour. A closed one ends with its first point.</summary>
    public static List<List<Vector2>> Flatten(SKPath path, int stepsPerCurve)
    {
        var contours = new List<List<Vector2>>();
        var raw = new SKPoint[4];
        using var segments = path.CreateIterator(forceClose: false);
        for (SKPathVerb verb; (verb = segments.Next(raw)) != SKPathVerb.Done;)
        {
            // The iterator fills only the points that the verb has, so the others may be left over
            // from an earlier segment. Close adds nothing, as its closing side comes before it as
            // a Line.
            Vector2 a = raw[0], b = raw[1], c = raw[2], d = raw[3];
            if (verb == SKPathVerb.Move)
                contours.Add([a]);
            else if (verb == SKPathVerb.Line)
                Append(contours[^1], b);
            else if (verb != SKPathVerb.Close)
            {
                float weight = verb == SKPathVerb.Conic ? segments.ConicWeight() : 1;
                for (int step = 1; step <= stepsPerCurve; step++)
                {
                    float t = (float)step / stepsPerCurve;
                    // A cubic is the blend of two quadratics, over its first three and its last
                    // three points. A plain quadratic is a conic of weight 1.
                    Append(contours[^1], verb == SKPathVerb.Cubic
                        ? Vector2.Lerp(Conic(a, b, c, 1, t), Conic(b, c, d, 1, t), t)
                        : Conic(a, b, c, weight, t));
                }
            }
        }
        return contours;
    }

    /// <summary>Replaces each corner by an arc that begins up to <paramref name="cut"/> before it.</summary>
    public static List<Vector2> RoundCorners(List<Vector2> points, float cut, int steps, bool closed)
    {
        var rounded = new List<Vector2>();
        for (int i = 0; i < points.Count; i++)
        {
            var (back, ahead) = Neighbours(points, i, closed);
            // A zero vector marks an open end, which stays as it is and would give NaN if
            // normalized. Going straight on gives 1 and a right angle 0, so only turns above about
            // 46 degrees are rounded.
            if (back == Vector2.Zero || ahead == Vector2.Zero
                || -Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(ahead)) > CornerCosine)
            {
                Append(rounded, points[i]);
                continue;
            }

            // Two corners may share a side, so each takes at most 0.45 of it; an open list's end
            // sides have one corner and allow 0.9. With a cut of 1 and a side of 2, the arc begins
            // 0.9 before the corner, or 1 on an end side.
            var from = points[i] + back * MathF.Min(cut / back.Length(), !closed && i == 1 ? 0.9f : 0.45f);
            var to =
                points[i] + ahead * MathF.Min(cut / ahead.Length(), !closed && i == points.Count - 2 ? 0.9f : 0.45f);
            for (int step = 0; step <= steps; step++)
                Append(rounded, Conic(from, points[i], to, 1, (float)step / steps));
        }
        return rounded;
    }

    /// <summary>A smooth curve through the points, or a straight line between two.</summary>
    public static List<Vector3> CurveThrough(Vector3[] points, int stepsPerCurve)
    {
        if (points.Length < 2)
            throw new FormatException("a tube needs a path or two points");

        int steps = points.Length == 2 ? 1 : stepsPerCurve;
        var curve = new List<Vector3> { points[0] };
        for (int i = 0; i < points.Length - 1; i++)
        {
            // The curve runs from b to c, while a and d only bend it; at the ends, the end point
            // replaces the missing neighbour. Four points at 32 steps give 97.
            Vector3 a = points[Math.Max(i - 1, 0)], b = points[i], c = points[i + 1];
            var d = points[Math.Min(i + 2, points.Length - 1)];
            for (int step = 1; step <= steps; step++)
            {
                // Catmull-Rom.
                float t = (float)step / steps;
                curve.Add(b + (c - a + (2 * a - 5 * b + 4 * c - d + (3 * (b - c) + d - a) * t) * t) * t / 2);
            }
        }
        return curve;
    }

    /// <summary>The normal to the right of the way. Long sides weigh more, which keeps them flat.</summary>
    public static Vector2 Normal(List<Vector2> points, int index, bool closed)
    {
        var (back, ahead) = Neighbours(points, index, closed);
        var tangent = ahead - back;
        return Vector2.Normalize(new Vector2(tangent.Y, -tangent.X));
    }

    /// <summary>Reverses the points unless they run anticlockwise, so that normals point outwards.</summary>
    public static void MakeAnticlockwise(List<Vector2> points)
    {
        // The sum is twice the signed area, with the last point joined to the first: (0,0), (1,0),
        // (1,1) give 1 and keep their order.
        float area = 0;
        for (int i = 0; i < points.Count; i++)
            area += Cross(points[i], points[(i + 1) % points.Count]);
        if (area < 0)
            points.Reverse();
    }

    /// <summary>Cuts an anticlockwise polygon into triangles by clipping its ears.</summary>
    public static List<(int A, int B, int C)> Triangulate(List<Vector2> points)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, points.Count).ToList();
        // A full round of refusals ends the loop, so an outline without ears left can't hold it
        // for ever. A unit square, anticlockwise from the origin, gives (3, 0, 1), then (1, 2, 3).
        for (int i = 0, refused = 0; left.Count >= 3 && refused < left.Count; i = (i + 1) % left.Count)
        {
            int a = left[(i + left.Count - 1) % left.Count], b = left[i], c = left[(i + 1) % left.Count];
            // No other remaining point may lie in the triangle or on its edge. Zero passes as a
            // turn, so a point on a straight side can be clipped as a flat triangle.
            bool isEar = Cross(points[b] - points[a], points[c] - points[b]) >= 0
                && !left.Any(other => other != a && other != b && other != c
                    && Cross(points[b] - points[a], points[other] - points[a]) >= 0
                    && Cross(points[c] - points[b], points[other] - points[b]) >= 0
                    && Cross(points[a] - points[c], points[other] - points[c]) >= 0);
            refused = isEar ? 0 : refused + 1;
            if (!isEar)
                continue;
            triangles.Add((a, b, c));
            left.RemoveAt(i);
        }
        return triangles;
    }

    public static bool IsClosed(List<Vector2> points) => Vector2.Distance(points[0], points[^1]) < SamePoint;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static (Vector2 Back, Vector2 Ahead) Neighbours(List<Vector2> points, int index, bool closed)
    {
        int previous = closed ? (index + points.Count - 1) % points.Count : Math.Max(index - 1, 0);
        int next = closed ? (index + 1) % points.Count : Math.Min(index + 1, points.Count - 1);
        return (points[previous] - points[index], points[next] - points[index]);
    }

    private static Vector2 Conic(Vector2 from, Vector2 control, Vector2 to, float weight, float t)
    {
        // The weight lets a conic follow a circle: from (1,0) by (1,1) to (0,1) at weight 0.7071,
        // t = 0.5 gives (0.7071, 0.7071).
        float early = (1 - t) * (1 - t), middle = 2 * t * (1 - t) * weight, late = t * t;
        return (from * early + control * middle + to * late) / (early + middle + late);
    }

    private static void Append(List<Vector2> points, Vector2 point)
    {
        if (points.Count == 0 || Vector2.Distance(points[^1], point) >= SamePoint)
            points.Add(point);
    }
}
