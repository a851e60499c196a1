/*
 * Numbers the fruit and keeps one collected flag for each, which it shares with the sardines and
 * the rewind state. initialize has to come first, as it sets the count, order and flags that the
 * other methods read; later calls of it do nothing. applySardineFlags may then turn fruit into
 * sardines, whose claimed flags are brought in line with _collected after each pick-up and rewind.
 */
namespace Tavrin.Jubo2;

/// <summary>A level's fruit, numbered by star slot, and which of them the cat has collected in this run.</summary>
public sealed class FruitSet : Component, IRewindState
{
    public Fruit[] fruitList = [];

    private bool _initialized;
    private int _fruitCount;
    private bool[] _collected = [];
    private int _sardineFlagCount;
    private SardineFruit?[] _sardineFlaggedFruits = [];

    public void initialize(Vector3 catPos)
    {
        if (_initialized)
            return;
        _fruitCount = fruitList.Length;
        // Sorting comes before numbering, so that each Index equals the fruit's place in the final
        // array.
        _sortFruitList(catPos);
        for (int i = 0; i < _fruitCount; i++)
            (fruitList[i].Index, fruitList[i].Host) = (i, this);
        _collected = new bool[_fruitCount];
        _initialized = true;
    }

    /// <summary>Dims the fruit whose stars the player already has.</summary>
    public void markCollectedStars(bool[] collectedFlags)
    {
        var dimmed = new PropertyBlock();
        dimmed.Set("_Alpha", ConstValues.CollectedStarAlpha);
        foreach (Fruit fruit in _flagged(collectedFlags))
        {
            fruit.starMeshObj.Require<Renderer>().SetProperties(dimmed);
            fruit.fruitRay.Active = false;
        }
    }

    /// <summary>Turns the fruit whose stars the player already has into sardines.</summary>
    public void applySardineFlags(bool[] collectedFlags)
    {
        _sardineFlagCount = Math.Min(_fruitCount, collectedFlags.Length);
        _sardineFlaggedFruits = new SardineFruit?[_sardineFlagCount];
        foreach (Fruit fruit in _flagged(collectedFlags))
        {
            var sardine = fruit.Owner.Add<SardineFruit>();
            sardine.amount = ConstValues.SardineFruitValue;
            // Filed under the fruit's own index, with null for fruit that is no sardine, so that
            // this array lines up with _collected.
            _sardineFlaggedFruits[fruit.Index] = sardine;
            fruit.starMeshObj.Active = false;
            fruit.fishMeshObj.Active = true;
        }
    }

    public void onFruitCollected(Fruit sender)
    {
        _collected[sender.Index] = true;
        _claimCollectedSardines();
    }

    public bool isFruitCollected(int idx) => _collected[idx];

    public int getCollectedSardines() =>
        _sardineFlaggedFruits.Sum(sardine => sardine is { claimed: true } ? sardine.amount : 0);

    /// <summary>
    /// Also true when there is no fruit at all.
    /// </summary>
    public bool allCollected() => !_collected.Contains(false);

    public void saveRewindState(int id)
    {
        if (_fruitCount > 0)
            Jubo.Instance.saveFruitCollectedState(_collected);
    }

    public void rewindSavedState(int id)
    {
        Jubo.Instance.loadFruitCollectedState(ref _collected);
        for (int i = 0; i < Math.Min(Jubo.Instance.SavedFruitCount, _fruitCount); i++)
            fruitList[i].Owner.Active = !_collected[i];
        // The loaded flags may take back a pick-up, so the sardines have to follow them.
        _claimCollectedSardines();
    }

    private void _sortFruitList(Vector3 catPos)
    {
        // Only a full set is sorted, nearest to catPos first; any other count keeps its given
        // order. Squared distances sort the same way as distances.
        if (_fruitCount == ConstValues.TotalStarsPerLevel)
            fruitList = [.. fruitList.OrderBy(fruit => Vector3.DistanceSquared(fruit.tr.Position, catPos))];
    }

    /// <summary>
    /// Stops at the shorter of the two lengths, so a short flag array leaves the remaining fruit
    /// unflagged.
    /// </summary>
    private IEnumerable<Fruit> _flagged(bool[] flags) =>
        fruitList.Take(Math.Min(_fruitCount, flags.Length)).Where(fruit => flags[fruit.Index]);

    /// <summary>
    /// Copies false as well as true, so a sardine that is rewound to uncollected no longer counts
    /// in getCollectedSardines.
    /// </summary>
    private void _claimCollectedSardines()
    {
        for (int i = 0; i < _sardineFlagCount; i++)
            _sardineFlaggedFruits[i]?.claimed = _collected[i];
    }
}
