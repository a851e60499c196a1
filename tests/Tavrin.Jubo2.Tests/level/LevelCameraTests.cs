/*
 * Checks what the level's cameras show, mostly by projecting world points into the viewport, where
 * both axes run from 0 to 1 and 0.5 is the middle. The tests play known routes and look at the
 * view before shots, on each frame of a flight, or during the close-up after a win. One test
 * drives the zoom directly with input that has no usable size.
 */
using Tavrin.Jubo2.Tools.Levels;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tests.Level;

public sealed class LevelCameraTests : LevelTest
{
    private Camera View => Game.Find<CameraGlide>().Owner.Require<Camera>();

    [Fact]
    public void EachBoxsFrameFillsTheView()
    {
        Open();
        foreach (var (shot, frame) in Route.Zip(Level.cameraViewFrames))
        {
            // The camera glides to its frame, so it gets three seconds to settle before it is
            // measured.
            Game.StepSeconds(3);
            var corners = Array.ConvertAll(frame.framePointTrs, point => View.WorldToViewport(point.Position).XY());
            var span = corners[1] - corners[0];
            // Only the larger side reaches 0.8; the other depends on the shapes of frame and
            // window.
            Assert.Equal(0.8, MathF.Max(span.X, span.Y), 0.02);
            Assert.Equal(0, Vector2.Distance((corners[0] + corners[1]) / 2, new Vector2(0.5f)), 0.02);
            Run.Play(shot);
        }
    }

    [Fact]
    public void TheViewKeepsTheCatInSightAndNeverJolts()
    {
        Open();
        var (place, step) = (View.Transform.Position, Vector3.Zero);
        foreach (var shot in Route)
        {
            Run.Pull(shot);
            Game.PointerUp();
            do
            {
                Game.Step();
                var nextStep = View.Transform.Position - place;
                // This compares two successive camera movements, so a fast but steady glide passes
                // while a sudden start, stop or turn fails.
                Assert.InRange((nextStep - step).Length(), 0, 0.15f);
                Assert.True(new Rect(0.03f, 0.03f, 0.94f, 0.9f).Contains(View.WorldToViewport(CatPosition).XY()));
                (place, step) = (View.Transform.Position, nextStep);
            }
            while (Level.state == LevelControl.State.Simulation || (Run.CanAim && step.Length() > 0.001f));
        }
    }

    [Fact]
    public void TheCloseUpKeepsACatThatWonOnAMovingPlatform()
    {
        const int DeliveredByAir = 10;
        Game.StartLevel(DeliveredByAir);
        Run.AwaitAim();
        foreach (var shot in Solution.Read(LevelSource.of(GameDriver.Content, DeliveredByAir)))
            Run.Play(shot);

        var closeUp = Game.Find<ChallengeModeGameCamera>().closeUpCam;
        Game.StepUntil(() => closeUp.Enabled);
        var (start, carried) = (CatPosition, 0f);
        for (int frame = 0; frame < 600; frame++)
        {
            Game.Step();
            Assert.InRange(Vector2.Distance(closeUp.WorldToViewport(CatPosition).XY(), new Vector2(0.5f)), 0, 0.35f);
            carried = MathF.Max(carried, Vector3.Distance(start, CatPosition));
        }
        // If the platform hardly moved, a camera standing still would pass the loop above.
        Assert.True(carried > 1, $"the platform carried the cat only {carried}");
    }

    [Fact]
    public void FramingOnePointLeavesTheZoomAlone()
    {
        Open();
        var zoom = Game.Find<ZoomCamera>();
        float distance = zoom.ZoomDistance;
        // Both corners are the same point, so the frame has no extent from which a distance could
        // be fitted. NaN must be ignored too, as it would spread into each later zoom calculation.
        zoom.frameForDuration(Vector3.One, Vector3.One, 0);
        zoom.zoomTo(float.NaN);
        Assert.Equal(distance, zoom.ZoomDistance);
    }
}
