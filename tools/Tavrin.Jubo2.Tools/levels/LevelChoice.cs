/*
 * Turns the names typed on a command line into levels. From takes them as an optional list, and
 * Named looks up one of them and throws if nothing matches.
 */
using System.CommandLine;
using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>The command line's way of naming levels.</summary>
internal sealed class LevelChoice : Argument<string[]>
{
    public LevelChoice()
        : base("levels") => Description = "Record indices or world folders, such as 7 or garden. Without any, all.";

    public LevelSource[] From(ParseResult arguments)
    {
        string[] names = arguments.GetValue(this) ?? [];
        return names.Length == 0 ? LevelSource.all(GameDriver.Content) : [.. names.SelectMany(name => Named(name))];
    }

    public static LevelSource[] Named(string name)
    {
        // A name that is no number leaves this null, which equals no record index, so only the
        // world can match.
        int? record = int.TryParse(name, out int number) ? number : null;
        var found = LevelSource.all(GameDriver.Content).Where(level => level.World == name || level.Record == record);
        return found.Any() ? [.. found] : throw new ContentException($"There is no level or world '{name}'");
    }
}
