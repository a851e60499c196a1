using Tavrin.Engine.Rendering;
using Tavrin.Jubo2.Tools.Check;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class MeshBoundsTests
{
    // The finest triangles lie on the smooth shape; a turned part's corners may fall just short of where it reaches.
    private const float Tolerance = 0.01f;

    [Fact]
    public void EveryMeshInTheGameIsBoundedAsItsTrianglesAre()
    {
        var check = new ContentCheck(GameDriver.Content);
        var meshes = check.Scenes.Values.Concat(check.Db.accessories.Select(accessory => accessory.prefab.Root))
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            .Select(renderer => renderer.Mesh).OfType<Mesh>().Distinct().ToList();

        Assert.All(meshes, mesh =>
        {
            // A decal is measured on the coarsest triangles, whose grid differs from a finer one's.
            var built = mesh.Geometry(mesh.Shape == Shape.Decal ? 0 : Mesh.DetailLevels - 1);
            var (min, max) = mesh.Bounds;
            float allowed = Tolerance * (built.Max - built.Min).Length();
            Assert.True(Vector3.Distance(min, built.Min) <= allowed && Vector3.Distance(max, built.Max) <= allowed,
                $"{mesh.Shape} {min}..{max}, built {built.Min}..{built.Max}");
        });
    }
}
