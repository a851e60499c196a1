namespace Tavrin.Jubo2.Localization;

/// <summary>
/// The strings as they are written: by key, with their languages side by side, in a file for each area of the game.
/// A string that the code asks for by number says its <c>id</c>; the others are numbered here. No id is ever saved.
/// </summary>
public sealed class StringCatalog
{
    public const string ID_FIELD = "id";

    /// <summary>The ids below this are kept for the strings that say theirs.</summary>
    public const int FIRST_FREE_ID = 151;

    private const string FOLDER = "strings";

    private readonly List<Entry> _entries = [];
    private readonly Dictionary<string, int> _ids = [];
    private readonly int _count = FIRST_FREE_ID;

    private StringCatalog(ContentLibrary content)
    {
        var reader = new ContentReader(content);
        var files = content.List(FOLDER).Select(name => content.ReadFile($"{FOLDER}/{name}"));
        foreach (var (key, node) in files.SelectMany(file => file.Map.Entries))
        {
            int id = node.Map[ID_FIELD] is { } given ? reader.Read<int>(given) : _count++;
            if (id < 0 || (id >= FIRST_FREE_ID && node.Map[ID_FIELD] is not null))
                throw node.Error($"a fixed id lies between 0 and {FIRST_FREE_ID - 1}");

            _entries.Add(new Entry(key, id, node.Map.Without(ID_FIELD)));
            _ids.TryAdd(key, id);
        }
    }

    public IReadOnlyList<Entry> Entries => _entries;

    public static StringCatalog of(ContentLibrary content) => content.Cached(FOLDER, () => new StringCatalog(content));

    public int? idOf(string key) => _ids.TryGetValue(key, out int id) ? id : null;

    /// <summary>One language's strings by id, with each line break as the two characters <c>\n</c>.</summary>
    public string[] table(string language)
    {
        string[] strings = new string[_count];
        Array.Fill(strings, "");
        foreach (var entry in _entries)
            strings[entry.Id] = entry.Texts[language]?.Text.Replace("\n", "\\n") ?? "";
        return strings;
    }

    public sealed record Entry(string Key, int Id, MapNode Texts);
}
