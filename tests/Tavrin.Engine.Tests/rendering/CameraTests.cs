/*
 * Checks the camera's coordinate conversions against the matrix used for drawing, and renders into
 * a texture without a display. The projection test runs the same tilted camera with a perspective,
 * an orthographic and a partial-area setup.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Engine.Tests.Rendering;

public sealed class CameraTests
{
    [Theory]
    [InlineData("fieldOfView: 40")]
    [InlineData("orthographic: true, orthographicSize: 3")]
    [InlineData("area: [100, 50, 400, 300]")]
    public void ProjectionsAgreeWithEachOtherAndWithWhatIsDrawn(string settings)
    {
        using var stage = new Stage($$"""
            children: { Eye: { position: [1, 2, -9], rotation: [11, 20, 5], Camera: { {{settings}} } } }
            """);
        var camera = stage["Eye"].Require<Camera>();
        var point = new Vector3(4.5f, 1.25f, 0.5f);

        var viewport = camera.WorldToViewport(point);
        var clip =
            Vector4.Transform(new Vector4(point, 1), stage.Engine.Rendering.BuildPicture().Views[^1].WorldToClip);

        // Dividing by W gives -1 to 1, which is shifted and halved to match the viewport's 0 to 1.
        Assert.InRange(Vector2.Distance(viewport.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2), 0, 1e-4f);
        // The screen point has to carry depth, or the way back could not find the same world
        // point.
        Assert.InRange(Vector3.Distance(point, camera.ScreenToWorld(camera.WorldToScreen(point))), 0, 1e-3f);
        // Two mirrored conversions could still agree with each other; these checks fix which way
        // is right and which is up.
        Assert.True(camera.WorldToViewport(point + Vector3.UnitX).X > viewport.X);
        Assert.True(camera.WorldToViewport(point + Vector3.UnitY).Y > viewport.Y);
    }

    [Fact]
    public void WithoutADisplayAScreenshotIsStillAPicture()
    {
        using var stage = new Stage("Camera: { enabled: false }");
        var camera = stage.Engine.FindComponent<Camera>()!;
        camera.Target = new RenderTexture(64, 36);
        var picture = new Picture(64, 36);

        // The camera is disabled and draws only because it is asked to directly.
        camera.Render();
        picture.ReadFrom(camera.Target);

        // Decoding with a separate library shows that the bytes are a real PNG; only its size is
        // compared, not its pixels.
        using var decoded = SkiaSharp.SKBitmap.Decode(picture.EncodePng());
        Assert.Equal((64, 36), (decoded.Width, decoded.Height));
    }
}
