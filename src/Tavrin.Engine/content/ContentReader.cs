/*
 * Read takes a node and the wanted type and tries one kind of value after another, from raw nodes
 * and signals through assets and references to plain values, collections and objects. Objects are
 * filled member by member through Fill, which calls Read again for each value, so nested content
 * is handled by recursion. The holder matters only to what refers to scene objects; assets are
 * read without one.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrin.Engine.Content;

/// <summary>Turns nodes into values, strictly: whatever is unknown, missing or malformed is an error.</summary>
public sealed partial class ContentReader(ContentLibrary library, SceneObject? holder = null)
{
    /// <summary>
    /// Types without a reader of their own are remembered too, as null, so reflection searches once
    /// per type.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, MethodInfo?> OwnReaders = new();

    public ContentLibrary Library => library;

    /// <summary>The object whose component is being read: where the search for a named object starts.</summary>
    public SceneObject? Holder => holder;

    public T Read<T>(ContentNode node) => (T)Read(typeof(T), node)!;

    public object? Read(Type type, ContentNode node)
    {
        if (type.IsAssignableTo(typeof(ContentNode)))
            return type == typeof(MapNode) ? node.Map : node;
        // Stands before the null check, so an empty node still yields a bound signal.
        if (type.IsAssignableTo(typeof(Signal)))
            return ReadSignal(type, node);
        if (node.IsNull)
            return !type.IsValueType || Nullable.GetUnderlyingType(type) != null ? null : throw node.Error("a value is needed");

        // A class name on the node replaces the declared type, and FindType insists that it fits.
        // Otherwise int? is read as int.
        type = node.TypeName is { } name ? library.FindType(name, type, node) : Nullable.GetUnderlyingType(type) ?? type;
        if (type.GetCustomAttribute<AssetFolderAttribute>() is { } assets)
            return ReadAsset(type, assets.Folder, node);
        // Generic interfaces are let through, so that IReadOnlyList<T> reaches ReadCollection.
        if (type == typeof(SceneObject) || type.IsAssignableTo(typeof(Component)) || (type.IsInterface && !type.IsGenericType))
            return ReadReference(type, node);

        // Null from the first two means that the type is not theirs, not that the value is empty.
        return ReadPlain(type, node) ?? ReadCollection(type, node) ?? ReadObject(type, node);
    }

    /// <summary>Sets an object's members from a map, and insists on those that are required.</summary>
    public void Fill(object target, MapNode values)
    {
        var type = target.GetType();
        foreach (var (key, value) in values.Entries)
        {
            var member = Member.Find(type, key) ?? throw value.Error($"{type.Name} has no field '{key}'");
            member.Set(target, Read(member.Type, value));
        }

        // Checked after all entries are set, so a default value satisfies it and an explicit null
        // does not. Part.Patch starts as null, so a part without a patch fails here.
        foreach (var member in Member.Of(type))
        {
            if (!member.Type.IsValueType && member.Get(target) == null && member.IsRequired)
                throw values.Error($"{type.Name} needs '{member.Info.Name}'{(holder == null ? "" : $" on {holder}")}");
        }
    }

    /// <summary>
    /// The search does not include static methods of base classes, so a derived type must declare
    /// its own Read.
    /// </summary>
    internal static MethodInfo? OwnReaderOf(Type type) => OwnReaders.GetOrAdd(type, static type =>
        type.GetMethod("Read", BindingFlags.Public | BindingFlags.Static, [typeof(ContentNode), typeof(ContentReader)]));

    private object ReadObject(Type type, ContentNode node)
    {
        // Comes before the abstract check, so an abstract type may choose its class in its own
        // Read. Exceptions come through unwrapped, which keeps a ContentException recognisable to
        // callers.
        if (OwnReaderOf(type) is { } own)
            return own.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [node, this], null)!;
        if (type.IsAbstract)
            throw node.Error($"say which {type.Name} this is, with !ClassName");

        // A struct is boxed here, so Fill changes this same box and its values are kept.
        object created = Activator.CreateInstance(type)!;
        Fill(created, node.Map);
        return created;
    }

    private object ReadAsset(Type type, string folder, ContentNode node)
    {
        // An asset written in place is built anew, outside the cache, and keeps an empty name.
        // Build calls ReadObject because Read would see the folder attribute and come straight
        // back here.
        if (node is not TextNode { Value: var name })
            return Build(node);

        return library.Cached(type, name, () =>
        {
            var asset = Build(library.ReadFile($"{folder}/{name}", node));
            asset.Name = name;
            return asset;
        });

        // An asset is shared, so it gets a reader that cannot refer to objects.
        Asset Build(ContentNode source) => (Asset)new ContentReader(library).ReadObject(
            source.TypeName is { } exact ? library.FindType(exact, type, source) : type,
            new NodeExpander(library, folder).Expand(source.Map));
    }

    private Signal ReadSignal(Type type, ContentNode node)
    {
        var signal = (Signal)Activator.CreateInstance(type)!;
        signal.Bind(node, this);
        return signal;
    }

    private object? ReadCollection(Type type, ContentNode node)
    {
        if (OwnReaderOf(type) != null || type == typeof(string) || !type.IsAssignableTo(typeof(IEnumerable)))
            return null;

        if (type.GenericTypeArguments is [var keyType, var valueType])
        {
            var table = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(keyType, valueType))!;
            // A key has no node of its own, so it borrows the value's origin for error messages.
            // Of keys that read as equal, the last wins.
            foreach (var (key, value) in node.Map.Entries)
                table[Read(keyType, new TextNode(key, value.Origin))!] = Read(valueType, value);
            return table;
        }

        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var items = Array.CreateInstance(itemType, node.List.Count);
        for (int i = 0; i < items.Length; i++)
            items.SetValue(Read(itemType, node.List[i]), i);
        // An array serves for T[] and for interfaces such as IReadOnlyList<T>. Others, such as
        // List<T>, are constructed from it; being typed as Array, it is passed as one argument and
        // not spread out.
        return type.IsInstanceOfType(items) ? items : Activator.CreateInstance(type, items);
    }
}
