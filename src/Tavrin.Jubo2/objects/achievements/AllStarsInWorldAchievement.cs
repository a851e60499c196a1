namespace Tavrin.Jubo2;

/// <summary>Earn every star of one world.</summary>
public sealed class AllStarsInWorldAchievement : Achievement
{
    /// <summary>The world's set index, or -1 for any world.</summary>
    public int worldIdx = -1;

    // Stars are committed just before the end-of-level menu shows, which is after the level counts as cleared.
    public override void startTracking() => _readyWhen(GameCommand.ShowEndOfLevelMenu, msg => msg.data.bv && _isMet());

    private bool _isMet()
    {
        var app = Jubo.Instance;
        return worldIdx == -1
            ? Enumerable.Range(0, app.Worlds.WorldCount).Any(app.Stars.hasAllStarsInWorld)
            : app.Stars.hasAllStarsInWorld(worldIdx);
    }
}
