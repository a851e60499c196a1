using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrin.Engine.Content;

/// <summary>
/// The content folder. Files are named by their path without the extension. All that it hands out is read once and
/// never changes, so engines on any thread can share one library.
/// </summary>
public sealed class ContentLibrary(string root, params Assembly[] gameAssemblies)
{
    private const string TemplateFolder = "templates";

    // A whole level is large and played one at a time, so only the last few are kept: enough to play one again, or to
    // come back to it from the map.
    private const int RecentKept = 3;

    private readonly ConcurrentDictionary<(Type, string), Lazy<object>> _cache = new();
    private readonly LinkedList<((Type, string) Key, object Value)> _recent = [];
    private readonly ILookup<string, Type> _types = gameAssemblies.Append(typeof(ContentLibrary).Assembly).Distinct()
        .SelectMany(assembly => assembly.GetExportedTypes())
        .Where(type => !type.IsAbstract)
        .ToLookup(type => type.Name, StringComparer.OrdinalIgnoreCase);

    public string Root => root;

    /// <summary>Lets content write a name, such as <c>text.start</c>, where an int is expected.</summary>
    public Func<string, int?> NamedNumbers { get; set; } = _ => null;

    /// <summary>Finds the folder called "content" beside the program or, in a checkout, above it.</summary>
    public static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (Path.Combine(folder.FullName, "content") is var candidate && Directory.Exists(Path.Combine(candidate, "scenes")))
                return candidate;
        }

        throw new ContentException($"There is no content folder in or above {AppContext.BaseDirectory}");
    }

    /// <summary>Makes a value on its first use, and gives the same one ever after.</summary>
    public T Cached<T>(string key, Func<T> make)
        where T : notnull => (T)Cached(typeof(T), key, () => make());

    /// <summary>Like <see cref="Cached{T}"/>, but lets go of all but the few values that were asked for last.</summary>
    public T Recent<T>(string key, Func<T> make)
        where T : notnull
    {
        lock (_recent)
        {
            for (var node = _recent.First; node is not null; node = node.Next)
            {
                if (node.Value.Key == (typeof(T), key))
                {
                    _recent.Remove(node);
                    _recent.AddFirst(node);
                    return (T)node.Value.Value;
                }
            }
        }

        // Made outside the lock, for it may take a while and other threads want their own.
        var value = make();
        lock (_recent)
        {
            _recent.AddFirst(((typeof(T), key), value));
            if (_recent.Count > RecentKept)
                _recent.RemoveLast();
        }
        return value;
    }

    public bool Exists(string path, string extension = ".yaml") => File.Exists(Path.Combine(root, path + extension));

    /// <summary>The files in a folder and its subfolders, by their paths from that folder, in order.</summary>
    public string[] List(string folder, string extension = ".yaml")
    {
        string start = Path.Combine(root, folder);
        string[] files = Directory.Exists(start) ? Directory.GetFiles(start, $"*{extension}", SearchOption.AllDirectories) : [];
        return [.. files.Select(file => Path.GetRelativePath(start, file)[..^extension.Length].Replace('\\', '/')).Order()];
    }

    /// <summary>Where a file lies. A missing one is blamed on the node that asked for it.</summary>
    public string Locate(string path, string extension, ContentNode? askedBy = null) => Exists(path, extension)
        ? Path.Combine(root, path + extension)
        : throw askedBy?.Error($"there is no {path}{extension}") ?? new ContentException($"There is no {path}{extension}");

    public ContentNode ReadFile(string path, ContentNode? askedBy = null) =>
        Cached(path, () => Parse(File.ReadAllText(Locate(path, ".yaml", askedBy)), $"{path}.yaml"));

    public ContentNode Parse(string yaml, string fileName = "(text)") =>
        new YamlReader(yaml, fileName, node => ReadFile(node.Text, node)).ReadDocument();

    /// <summary>An asset by the name that content would use for it.</summary>
    public T Load<T>(string name)
        where T : Asset => new ContentReader(this).Read<T>(new TextNode(name, new Origin(name, 0)));

    /// <summary>A fresh object filled from a file, for data that a running game changes.</summary>
    public T LoadData<T>(string path) => new ContentReader(this).Read<T>(ReadFile(path));

    public Template LoadTemplate(string name, ContentNode? askedBy = null) => LoadTree($"{TemplateFolder}/{name}", askedBy);

    public Template LoadScene(string name) => LoadTree($"scenes/{name}", null);

    /// <summary>Builds a template from nodes that were parsed or put together by code.</summary>
    public Template BuildTemplate(string name, MapNode tree) =>
        new(new TreeBuilder(this).Build(name, ExpandTemplate(tree))) { Name = name };

    /// <summary>The tree with all its nested templates written out.</summary>
    public MapNode ExpandTemplate(MapNode tree) => new NodeExpander(this, TemplateFolder).Expand(tree);

    internal object Cached(Type type, string key, Func<object> make) =>
        _cache.GetOrAdd((type, key), _ => new Lazy<object>(make)).Value;

    internal Type FindType(string name, Type kind, ContentNode askedBy) =>
        _types[name].FirstOrDefault(kind.IsAssignableFrom) ?? throw askedBy.Error($"there is no {kind.Name} called '{name}'");

    private Template LoadTree(string path, ContentNode? askedBy) =>
        Cached(path, () => BuildTemplate(Template.NameOf(path), ReadFile(path, askedBy).Map));
}
