using System.Reflection;

namespace Tavrin.Jubo2.Data;

/// <summary>
/// Opens the content folder and loads the database from it. Content names a string's id as <c>text.KEY</c> and a
/// sprite's index as <c>sprite.KEY</c>, so that nobody has to count.
/// </summary>
public static class GameContent
{
    private const string DATABASE_FOLDER = "database/";
    private const string SPRITES_FILE = DATABASE_FOLDER + "sprites";

    /// <summary>Further assemblies may bring components of their own.</summary>
    public static ContentLibrary open(string root, params Assembly[] further)
    {
        var content = new ContentLibrary(root, [typeof(Jubo).Assembly, .. further]);
        content.NamedNumbers = name => name.Split('.', 2) switch
        {
            ["text", var key] => StringCatalog.of(content).idOf(key),
            ["sprite", var key] => _spriteIndex(content, key),
            ["layer", var key] when Enum.TryParse(key, ignoreCase: true, out Layers layer) => (int)layer,
            _ => null,
        };
        return content;
    }

    /// <summary>A fresh database, for one running game to keep its progress in.</summary>
    public static GameDB loadDatabase(ContentLibrary content)
    {
        var reader = new ContentReader(content);
        var db = content.LoadData<GameDB>(DATABASE_FOLDER + Jubo.DB_PATH);
        db.sprites =
        [
            .. _sprites(content).Select(entry =>
                new SpriteRecord { description = entry.Key, image = reader.Read<Sprite>(entry.Value) }),
        ];
        foreach (var language in db.translations)
            language.strings = StringCatalog.of(content).table(language.languageName);
        return db;
    }

    private static IReadOnlyList<(string Key, ContentNode Value)> _sprites(ContentLibrary content) =>
        content.ReadFile(SPRITES_FILE).Map.Entries;

    private static int? _spriteIndex(ContentLibrary content, string key) =>
        _sprites(content).ToList().FindIndex(entry => entry.Key == key) is >= 0 and var index ? index : null;
}
