/*
 * Adds pictures of the world map to a shot list: the start, each world, the end, a border shut and
 * open, and the sardine button. Every entry goes through Arrive, which stores the progress before
 * it opens the map; an entry that needs more keys presets them ahead of that call. Steps after
 * Arrive work on a map that has had 2.1 seconds to settle.
 */
namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>The world map in each world, and what opens on it.</summary>
internal sealed class MapShots : IShots
{
    private const int OneStar = 0b001;
    private const int TwoStars = 0b011;

    private static readonly string[] Worlds =
        ["garden", "rooftops", "snowfield", "honey-marsh", "cloud-harbour", "night-fair"];

    public void AddTo(ShotList shots)
    {
        shots.Add("map/start", studio => Arrive(studio, 2));
        // The index spreads the worlds over the game: garden (0) gets no coins and 4 cleared
        // levels, night-fair (5) gets 600 coins and 54 levels.
        foreach (var (i, world) in Worlds.Index())
            shots.Add($"map/{world}", game => Arrive(game.Preset(RegKeys.CoinCount, 120 * i), 10 * i + 4, TwoStars));
        shots.Add("map/end", studio => Arrive(studio, 60));

        shots.Add("map/closed-border", studio =>
        {
            Arrive(studio, 10, OneStar);
            studio.Take("gate");
            studio.ClickOnMap("Border1");
            studio.StepSeconds(0.9f);
            studio.Take("owl");
        });
        shots.Add("map/open-border", studio =>
        {
            Arrive(studio, 40);
            studio.Take("gate");
            studio.ClickOnMap("Border1");
            studio.StepSeconds(1.3f);
            studio.Take("owl");
        });
        shots.Add("map/sardines", studio =>
        {
            studio.Preset(RegKeys.SardineFlaggedLevelTemplate, 0, 21);
            studio.Preset(RegKeys.LastBonusModeTime, studio.Time.GetUtcNow());
            Arrive(studio, 30);
            studio.Click("Hud/Sardines");
            studio.StepSeconds(2.2f);
        });
    }

    private static void Arrive(GameDriver game, int levelsCleared, int starFlags = StarFlagsHelper.ALL_STARS)
    {
        game.WithLevelsCleared(levelsCleared, starFlags).WithoutInterruptions();

        // Too few stars leave the next world shut.
        if (starFlags == OneStar)
        {
            // With 10 levels cleared, level 10 is locked and 9 is the last unlocked one.
            game.Preset(RegKeys.LevelUnlockedTemplate, levelsCleared, false);
            game.Preset(RegKeys.LastUnlockedLevel, levelsCleared - 1);
        }

        game.StartMap().WaitForMap().StepSeconds(2.1f);
    }
}
