/*
 * Checks the order, look and collection of a level's fruit, and how sardines survive a rewind. Lay
 * builds a yard with the fruit along the ground and initializes their FruitSet, and shots then
 * slide the cat through them. Power and distance are matched: on this ground a shot of 6 slides
 * about 3 units and one of 8 about 5.4.
 */
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tests.Objects;

public sealed class FruitTests : IDisposable
{
    private static readonly bool[] FirstAndLastEarned = [true, false, true];

    private readonly Yard _yard = new();

    public void Dispose() => _yard.Dispose();

    /// <summary>
    /// Three fruit are sorted by distance from the start, and equally distant ones (6 and -6) keep
    /// their listed order. Two fruit are left as listed.
    /// </summary>
    [Theory]
    [InlineData("9 3 6", "Thing2 Thing3 Thing1")]
    [InlineData("6 -6 3", "Thing3 Thing1 Thing2")]
    [InlineData("9 3", "Thing1 Thing2")]
    public void ThreeFruitTakeTheirSlotsNearestFirst(string places, string order)
    {
        FruitSet set = Lay([.. places.Split(' ').Select(float.Parse)]);
        Assert.Equal(order.Split(' '), set.fruitList.Select(fruit => fruit.Owner.Name));
        Assert.Equal(Enumerable.Range(0, set.fruitList.Length), set.fruitList.Select(fruit => fruit.Index));
    }

    [Fact]
    public void AnEarnedFruitIsDimmedButTheCatAloneCollectsItOnce()
    {
        FruitSet set = Lay(2, 4, 12);
        // Four flags for three fruit: the extra one must do no harm.
        set.markCollectedStars([.. FirstAndLastEarned, true]);
        Assert.Equal([0.45f, 1, 0.45f],
            set.fruitList.Select(fruit => fruit.starMeshObj.Require<Renderer>().ShownColor.A));
        Assert.Equal([false, true, false], set.fruitList.Select(fruit => fruit.fruitRay.Active));

        List<Message> eaten = _yard.Game.Record(LevelEvents.CatEatFruit);
        // The ball lies on the fruit at 12, beyond the cat's slide, and must not collect it.
        _yard.Ball(12, 0.5f);
        _yard.Shoot(0, 8);
        _yard.Game.StepSeconds(2);
        Assert.Equal(2, eaten.Count);
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(set.isFruitCollected));
        Assert.Equal([false, false, true], set.fruitList.Select(fruit => fruit.Owner.Active));
        Assert.False(set.allCollected());
    }

    [Fact]
    public void ARewindKeepsOnlyTheSardinesCollectedBeforeTheSnapshot()
    {
        FruitSet set = Lay(2, 5, 7);
        set.applySardineFlags(FirstAndLastEarned);
        Assert.Equal(FirstAndLastEarned, set.fruitList.Select(fruit => fruit.fishMeshObj.Active));
        _yard.Shoot(0, 6);
        // Only the fruit at 2 has been collected by now; the next shot takes those at 5 and 7.
        set.saveRewindState(0);
        _yard.Shoot(0, 8);
        Assert.True(set.allCollected());
        Assert.Equal(20, set.getCollectedSardines());

        // A new set stands in for a restarted level. Only the first fruit's 10 sardines come back,
        // because the last was collected after the snapshot.
        set = Lay(2, 5, 7);
        set.applySardineFlags(FirstAndLastEarned);
        set.rewindSavedState(0);
        Assert.Equal([false, true, true], set.fruitList.Select(fruit => fruit.Owner.Active));
        Assert.Equal(10, set.getCollectedSardines());
    }

    private FruitSet Lay(params float[] places)
    {
        // The ground is the first thing in the yard, so the fruit's names start at Thing1.
        string names = string.Join(", ", places.Select((_, i) => $"Thing{i + 1}"));
        _yard.With([Yard.LongGround, .. places.Select(x => $"{{ use: level/fruit, position: [{x}, 0.5] }}"),
            $"{{ FruitSet: {{ fruitList: [{names}] }} }}"]);
        var set = _yard.Game.Find<FruitSet>();
        set.initialize(Vector3.Zero);
        return set;
    }
}
