/*
 * Tests the first checkWorldCount worlds, capped at the number that exist, each time the
 * end-of-level menu is shown with its bool set.
 */
namespace Tavrin.Jubo2;

/// <summary>Earn every star of the first few worlds.</summary>
public sealed class AllStarsInUpdateAchievement : Achievement
{
    public int checkWorldCount;

    public override void startTracking() => _readyWhen(GameCommand.ShowEndOfLevelMenu, msg => msg.data.bv && _isMet());

    private bool _isMet()
    {
        var app = Jubo.Instance;
        int worlds = Math.Clamp(checkWorldCount, 0, app.Worlds.WorldCount);
        return Enumerable.Range(0, worlds).All(app.Stars.hasAllStarsInWorld);
    }
}
