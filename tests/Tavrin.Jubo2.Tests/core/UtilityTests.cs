/*
 * Checks helpers at the edges of their input: more or fewer flags than were saved, a shuffle of
 * part of a list, and geometry with too few points or no axis.
 */
namespace Tavrin.Jubo2.Tests;

public sealed class UtilityTests
{
    [Theory]
    [InlineData(10, 8, "11111111")]
    [InlineData(8, 5, "11111")]
    [InlineData(3, 8, "11100000")]
    public void TheFruitOfARewindKeepsAtMostEightFlagsAndOnlyThoseSaved(int saved, int loaded, string expected)
    {
        using var game = new GameDriver().StartWith();
        game.App.saveFruitCollectedState([.. Enumerable.Repeat(true, saved)]);
        bool[] flags = new bool[loaded];

        // The array keeps the length the caller gave it; places beyond the saved flags end up
        // false.
        game.App.loadFruitCollectedState(ref flags);

        Assert.Equal(expected, string.Concat(flags.Select(flag => flag ? 1 : 0)));
    }

    [Fact]
    public void ShufflesReachEveryOrderAndStayWithinTheirRange()
    {
        using var game = new GameDriver().StartWith();
        HashSet<string> orders = [];
        for (int i = 0; i < 100; i++)
        {
            int[] list = [0, 1, 2, 3, 4];
            Utility.shuffle(list, 3);
            orders.Add(string.Concat(list));
        }

        // Only the first three entries may move, giving 3! = 6 orders with 3 and 4 in place. If
        // these are equally likely, 100 shuffles miss one in fewer than one run in ten million.
        Assert.Equal(["01234", "02134", "10234", "12034", "20134", "21034"], orders.Order());
        Assert.Equal(Enumerable.Range(0, 9), Utility.permutation(9).Order());
    }

    [Fact]
    public void GeometryCopesWithTooFewPointsAndAZeroAxis()
    {
        Vector2[] points = [new(1, 5), new(3, 2), new(9, 9)];

        Assert.Equal(new Rect(1, 2, 8, 7), Utility.getBoundingRect(points, -1));
        Assert.Equal(new Rect(1, 2, 2, 3), Utility.getBoundingRect(points, 2));
        // One point spans no area, and the result is a unit square at the origin, not at the
        // point.
        Assert.Equal(new Rect(0, 0, 1, 1), Utility.getBoundingRect(points[..1], -1));
        // Twice the projection on the axis, (0, 4, 0) or (0, 1, 0) alike, is (0, 4, 0); minus the
        // vector this gives (-1, 2, 0). A zero axis leaves just the negated vector.
        Assert.Equal(new Vector3(-1, 2, 0), Utility.reflectBy(new(1, 2, 0), new(0, 4, 0)));
        Assert.Equal(new Vector3(-1, -2, 0), Utility.reflectBy(new(1, 2, 0), Vector3.Zero));
    }
}
