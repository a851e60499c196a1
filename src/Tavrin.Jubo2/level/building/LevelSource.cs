/*
 * Finds the level files, identifies each by its path and turns one into a scene. The sorted list
 * is built once and cached, lookups by record search it, and scene reads the file and hands it to
 * a LevelBuilder.
 */
namespace Tavrin.Jubo2;

/// <summary>
/// A level's file: content/levels/WORLD/NN-name.yaml, where NN is its record index and the folder names the world's
/// blocks and backdrop.
/// </summary>
public sealed record LevelSource(int Record, string World, string Path)
{
    private const string Folder = "levels";

    /// <summary>
    /// Needs the full name, because Path alone is this record's own property.
    /// </summary>
    public string Name => System.IO.Path.GetFileName(Path);

    public static LevelSource[] all(ContentLibrary content) => content.Cached(Folder, () => content.List(Folder)
        .Where(path => !path.Contains('.'))
        .Select(_parse)
        .OrderBy(level => level.Record)
        .ToArray());

    public static LevelSource of(ContentLibrary content, int record) =>
        Array.Find(all(content), level => level.Record == record)
        ?? throw new ContentException($"{Folder}: no file is named for record {record}, as WORLD/{record:00}-name.yaml");

    public LevelFile read(ContentLibrary content) => content.LoadData<LevelFile>(Path);

    public Template scene(ContentLibrary content) =>
        content.Recent(Path, () => new LevelBuilder(content, this, read(content)).build());

    /// <summary>
    /// "forest/07-bridge" gives record 7, world "forest" and path "levels/forest/07-bridge". A
    /// deeper or shallower path, or a name without a leading number, throws.
    /// </summary>
    private static LevelSource _parse(string path) =>
        path.Split('/') is [var world, var name] && int.TryParse(name.Split('-')[0], out var record)
            ? new LevelSource(record, world, $"{Folder}/{path}")
            : throw new ContentException($"{Folder}/{path}.yaml: a level is named WORLD/NN-name.yaml");
}
