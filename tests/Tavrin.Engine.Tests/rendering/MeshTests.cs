/*
 * Makes meshes from short recipes and checks their geometry by measurement instead of by stored
 * vertices. Volume shows whether a shape is closed and faces outwards, the depth of edge midpoints
 * shows whether a detail level is fine enough, and distances from the centre show whether a decal
 * lies on its target. A further test releases a geometry's triangles and compares those made
 * afterwards with the old ones. Read turns each recipe into a Mesh.
 */
using Tavrin.Engine.Content;
using Tavrin.Engine.Physics;
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Tests.Rendering;

public sealed class MeshTests
{
    // A hole or a face that is inside out spoils the signed volume, the more so away from the origin.
    [Theory]
    [InlineData("shape: ellipsoid, size: [2, 4, 1]", 4.189)]
    [InlineData("shape: ellipsoid, size: 2, backUv: [0, 0, 0.5, 0.5]", 4.189)]
    [InlineData("shape: box, size: [1, 2, 3], radius: 0.01", 6)]
    [InlineData("shape: box, size: 2, radius: 1", 4.189)]
    [InlineData("shape: cylinder, size: 2, radius: 0.01", 6.283)]
    [InlineData("shape: cone, size: [2, 3, 2], taper: 0.5, radius: 0.01", 5.498)]
    [InlineData("shape: capsule, size: [2, 4, 2]", 10.472)]
    [InlineData("shape: torus, size: [5, 1, 5]", 9.87)]
    [InlineData("shape: lathe, path: M0 1H1V0H0, radius: 0.01", 3.142)]
    [InlineData("shape: extrude, path: M0 0V2H1V1H2V0Z, radius: 0.002", 3)]
    [InlineData("shape: tube, radius: 1, points: [[0, 0, 0], [0, 0, 2]]", 10.472)]
    [InlineData("shape: box, radius: 0.01, scale: [-1, 1, 1], mirror: true", 2)]
    public void ShapesAreClosedAndFaceOutwards(string recipe, float volume)
    {
        var geometry = Read($"{recipe}, at: [3, 4, 5]").Geometry(Mesh.DetailLevels - 1);

        // Each triangle and the origin span a tetrahedron of signed volume a · (b × c) / 6, and
        // over a closed surface the parts outside the shape cancel. The capsule of size [2, 4, 2],
        // for one, is a cylinder of 2π and a ball of 4π/3, together 10.472.
        float measured = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)
            .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat facets inside a curve and rounded edges both take a little volume away, so more
        // room is left below 1 than above.
        Assert.InRange(measured / volume, 0.97f, 1.02f);
    }

    // The detail that a size on screen gets must keep the outline, which runs along edges, within about a pixel of the
    // true surface, whether the curve is the whole shape or a small rounded edge. A ball is a box rounded all the way.
    [Theory]
    [InlineData("shape: ellipsoid, size: 2", 1)]
    [InlineData("shape: box, size: 2, radius: 0.3", 0.3)]
    [InlineData("shape: box, size: [2, 0.2, 1.4], radius: 0.03", 0.03)]
    public void EdgesStayWithinAboutAPixelOfTheCurveAtEverySize(string recipe, float radius)
    {
        var mesh = Read(recipe);
        var half = mesh.Size / 2;

        foreach (float pixels in (float[])[6, 15, 30, 50, 80, 130, 250, Screen.Height / 2])
        {
            var geometry = mesh.Geometry(Mesh.DetailFor(pixels));
            // The corners lie on the surface, so an edge is deepest near its middle. The factor
            // turns units into pixels, with half the box's diagonal spanning the given number: on
            // the ball, 0.01 deep at 250 pixels is 0.01 * 250 / 1.732 = 1.44, which fails.
            float deepest = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)
                .SelectMany(corners => corners.Select((corner, i) => (corner + corners[(i + 1) % 3]) / 2))
                .Max(Depth) * pixels / half.Length();

            Assert.True(deepest < 1.25f, $"{deepest:F2} pixels deep on a mesh {pixels} pixels wide");
        }

        float Depth(Vector3 point)
        {
            // Measures from an inner box that is smaller by the radius on each side. Outside it,
            // the depth is the radius less the distance to it; inside it, the distance to its
            // nearest face is added. For the ball the inner box is a point, so a midpoint 0.99
            // from the centre is 0.01 deep.
            var beyond = Vector3.Abs(point) - half + new Vector3(radius);
            return radius - Vector3.Max(beyond, Vector3.Zero).Length() - MathF.Min(0, beyond.Greatest());
        }
    }

    [Fact]
    public void ADecalHugsTheFrontOfItsTargetAndEndsAtItsEdge()
    {
        var geometry = Read("shape: decal, size: 1, at: [0.8, 0], on: { shape: ellipsoid, size: 2 }").Geometry(3);

        // The ball's radius is 1, so the decal may float at most 0.03 above it and never sink in.
        Assert.All(geometry.Vertices, vertex => Assert.InRange(vertex.Position.Length(), 1, 1.03f));
        // The decal spans 0.8 ± 0.5, so its left edge is near 0.3, while its right would reach
        // 1.3, past the ball. The front is the side of negative Z.
        Assert.True(geometry is { Min.X: > 0.29f and < 0.32f, Max.Z: < 0 });
    }

    [Fact]
    public void TrianglesLetGoAreMadeAgainAlike()
    {
        var geometry = Read("shape: box, mirror: true, parts: [{ shape: tube, points: [[0, 0, 0], [1, 1, 0]] }]")
            .Geometry(1);
        // Taken before the release, as these arrays are what the new ones are compared with.
        var (vertices, indices) = (geometry.Vertices, geometry.Indices);

        geometry.Release();

        // The counts are asked for before anything reads the triangles again.
        Assert.Equal((vertices.Length, indices.Length), (geometry.VertexCount, geometry.IndexCount));
        Assert.Equal(vertices, geometry.Vertices);
        Assert.Equal(indices, geometry.Indices);
    }

    /// <summary>
    /// The braces make the recipe one inline mapping, so the test data need only list fields.
    /// </summary>
    private static Mesh Read(string recipe) =>
        new ContentReader(ContentFolder.Empty).Read<Mesh>(ContentFolder.Empty.Parse($"{{ {recipe} }}"));
}
