using Tavrin.Engine.Animation;
using Tavrin.Engine.Content;

namespace Tavrin.Engine.Tests;

public class TrackTests
{
    /// <summary>A track works out its axes together, and each comes out to the bit as its own curve would.</summary>
    [Theory]
    [InlineData("smooth")]
    [InlineData("linear")]
    [InlineData("step")]
    public void EachAxisOfATrackIsItsOwnCurve(string ease)
    {
        // Rising, turning and falling, so that the inner slopes are neither all zero nor all alike.
        string[] axes =
            ["0: 0, 0.3: 1, 0.7: 4, 1.2: -2", "0: 5, 0.3: -1, 0.7: -1.5, 1.2: 3", "0: -0.25, 0.3: 0, 0.7: 0.5, 1.2: 8"];
        var library = ContentFolder.Empty;
        var reader = new ContentReader(library);
        var track = new Track(
            "Leg.position",
            library.Parse($"{{ 0: [0, 5, -0.25], 0.3: [1, -1, 0], 0.7: [4, -1.5, 0.5], 1.2: [-2, 3, 8], ease: {ease} }}"),
            reader);
        var curves = Array.ConvertAll(axes, keys => Curve.Read(library.Parse($"{{ {keys}, ease: {ease} }}"), reader));

        for (float time = -0.1f; time < 1.4f; time += 1f / 120f)
        {
            var sampled = track.Sample(time, default).Numbers;
            Assert.Equal(
                [.. curves.Select(curve => BitConverter.SingleToInt32Bits(curve.Evaluate(time)))],
                new[] { sampled.X, sampled.Y, sampled.Z }.Select(BitConverter.SingleToInt32Bits));
        }
    }
}
