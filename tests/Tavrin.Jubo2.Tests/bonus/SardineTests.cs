/*
 * Checks how CoinManager picks a sardine pattern for a gap and what it does when its queue is
 * full. Manager builds one from grid and size pairs, and the tests tell the patterns apart by
 * counting the live coins.
 */
using Tavrin.Jubo2.BonusMode;

namespace Tavrin.Jubo2.Tests;

public sealed class SardineTests : IDisposable
{
    private readonly GameDriver _game = new GameDriver().StartWith();

    private int Live => _game.App.Owner.GetAllInChildren<Coin>().Length;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// In units of 1.2, a gap of 4 takes the grids of 3 and 4, 5 takes only those of 4, 6 takes the
    /// 6, and 8 falls back on that widest one.
    /// </summary>
    [Theory]
    [InlineData(4.8f, 1, 2, 3)]
    [InlineData(6f, 2, 3)]
    [InlineData(7.2f, 4)]
    [InlineData(9.6f, 4)]
    public void A_gap_gets_a_pattern_made_for_it_or_else_the_widest(float width, params int[] sizes)
    {
        var manager = Manager((Grid: 6, Size: 4), (4, 2), (3, 1), (4, 3));
        SortedSet<int> seen = [];
        for (int i = 0; i < 30; i++)
        {
            manager.spawn(Vector3.Zero, width);
            seen.Add(Live);
            // Without the release, the next count would include the coins of this round.
            manager.releaseAll();
        }

        Assert.Equal(sizes, seen);
    }

    [Fact]
    public void A_full_queue_cuts_a_pattern_short_and_then_refuses()
    {
        var manager = Manager((4, 250));
        for (int i = 0; i < 3; i++)
            manager.spawn(Vector3.Zero, 5);

        Assert.Equal(CoinManager.SARDINE_QUEUE_CAPACITY, Live);
        Assert.Single(_game.Log.TakeProblems());
    }

    private CoinManager Manager(params (int Grid, int Size)[] patterns)
    {
        var manager = _game.Engine.Create("Sardines").Add<CoinManager>();
        manager.spawnTemplates = Array.ConvertAll(patterns,
            pattern => new SardineTemplate { gridRequired = pattern.Grid, spawnPtOffsets = new Vector3[pattern.Size] });
        manager.initialize();
        return manager;
    }
}
