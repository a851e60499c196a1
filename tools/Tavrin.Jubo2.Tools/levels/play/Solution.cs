using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>The file beside a level that holds a way to clear it with all its fruit.</summary>
public static class Solution
{
    public static Shot[] Read(LevelSource level) =>
        GameDriver.Content.Exists(PathOf(level)) ? GameDriver.Content.LoadData<Shot[]>(PathOf(level)) : [];

    /// <summary>Where the shot of this index is written.</summary>
    public static Origin LineOf(LevelSource level, int shot) => GameDriver.Content.ReadFile(PathOf(level)).List[shot].Origin;

    public static void Write(LevelSource level, IEnumerable<Leg> route) => File.WriteAllLines(
        Path.Combine(GameDriver.Content.Root, $"{PathOf(level)}.yaml"),
        ["# Written by solve.", .. route.Select(leg => $"- {leg.Shot} # {leg.Summary}")]);

    private static string PathOf(LevelSource level) => $"{level.Path}.solution";
}
