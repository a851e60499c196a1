/*
 * Parses small scenes into a Stage and checks what BuildPicture returns: which meshes it lists, in
 * what order, and where overlays fall among the cameras. One scene text serves three of the tests,
 * and each mesh in it that should be seen has its own depth, so a list of Z values is enough to
 * tell them apart. The last test measures the memory that a repeated picture costs.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Tests.Rendering;

public sealed class DrawListTests
{
    /// <summary>
    /// The four meshes in view stand at Z 1 to 4, straight ahead of the camera at Z -10. Aside is
    /// far to the side, OtherLayer is on a layer the camera does not list, and Off is disabled.
    /// Sign, Smoke and Ground add other kinds of component, so that the allocation test covers them
    /// too.
    /// </summary>
    private const string Scene = """
        children:
          Eye: { position: [0, 0, -10], Camera: { layers: 0 } }
          Far: { position: [0, 0, 2], MeshRenderer: { mesh: { shape: box } } }
          Near: { position: [0, 0, 1], MeshRenderer: { mesh: { shape: box }, material: { color: FF0000 } } }
          NearGlass: { position: [0, 0, 3], MeshRenderer: { mesh: { shape: box }, alpha: 0.5 } }
          FarGlass: { position: [0, 0, 4], MeshRenderer: { mesh: { shape: box }, alpha: 0.5 } }
          Aside: { position: [50, 0, 0], MeshRenderer: { mesh: { shape: box } } }
          OtherLayer: { layer: 1, MeshRenderer: { mesh: { shape: box } } }
          Off: { MeshRenderer: { enabled: false, mesh: { shape: box } } }
          Sign: { TextRenderer: { text: Hello }, ContactShadow: , TrailRenderer: }
          Smoke: { ParticleSystem: { loop: true, rate: 30 } }
          Ground: { position: [0, -1, 0], BoxCollider: , Backdrop: }
        """;

    [Fact]
    public void SolidsGoFromNearToFarThenGlassFromFarToNearAndTheUnseenIsLeftOut()
    {
        using var stage = new Stage(Scene);

        // Distances from the camera are 11 and 12 for the solids, 13 and 14 for the glass. Glass
        // is blended over what lies behind it, so 4 has to come before 3.
        Assert.Equal(
            [1, 2, 4, 3], stage.Engine.Rendering.BuildPicture().Meshes.Select(mesh => mesh.LocalToWorld.Translation.Z));
    }

    [Fact]
    public void OverlaysGoBetweenCamerasByOrderAndAfterACameraOfTheSameOrder()
    {
        using var stage = new Stage("children: { Late: { Camera: { order: 5 } }, Early: { Camera: } }");
        // Added out of order, so that the result cannot come from the order of adding.
        foreach (int order in (int[])[5, -1, 2])
            stage.Engine.Rendering.Add(new Stripe(order));

        var list = stage.Engine.Rendering.BuildPicture();

        // A Stripe's left edge is its order, so the X of its first vertex names it. A quad has
        // four vertices, hence the factor of 4.
        Assert.Equal(
            ["-1", "camera", "2", "camera", "5"],
            list.Steps.Where(step => step.Kind != DrawKind.View).Select(step => step.Kind == DrawKind.Flat
                ? $"{list.Vertices[list.Batches[step.Index].FirstQuad * 4].Position.X}"
                : "camera"));
    }

    [Fact]
    public void ChangingOneRenderersLookLeavesTheSharedMaterialAlone()
    {
        using var stage = new Stage(Scene);
        var original = stage["Near"].Require<MeshRenderer>();
        var (owning, overriding) = (Copy(), Copy());
        var block = new PropertyBlock();
        block.Set("_Alpha", 0.25f);

        owning.OwnMaterial.Set("_Color", Color.Black);
        overriding.SetProperties(block);
        // Changed after SetProperties: the expected alpha stays 0.25, so the renderer must not
        // follow the block afterwards.
        block.Alpha = 1;

        Assert.Equal([new(1, 0, 0), Color.Black, new Color(1, 0, 0, 0.25f)],
            [original.ShownColor, owning.ShownColor, overriding.ShownColor]);
        Assert.Throws<ArgumentException>(() => block.Set("_MainTex", 1f));

        MeshRenderer Copy() => stage.Engine.Instantiate(original.Owner).Require<MeshRenderer>();
    }

    [Fact]
    public void ASteadyPictureAllocatesNothing()
    {
        using var stage = new Stage(Scene);
        // Two seconds let the particles and the trail get going, and the first picture lets
        // buffers grow, so that only the repeat is measured.
        stage.StepSeconds(2);
        stage.Engine.Rendering.BuildPicture();

        long before = GC.GetAllocatedBytesForCurrentThread();
        stage.Engine.Rendering.BuildPicture();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed record Stripe(int Order) : IOverlay
    {
        public void Draw(Painter painter) => painter.Fill(new Rect(Order, 0, 10, 10), Color.White);
    }
}
