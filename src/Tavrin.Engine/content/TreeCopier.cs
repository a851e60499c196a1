/*
 * Copies an object tree in two passes. CopyStructure makes a blank twin of each object and
 * component and records the pairs in _copies. CopyMembers then carries the member values over,
 * with CopyValue swapping references that have a twin. The order matters: a member may point
 * anywhere in the tree, so the twins must exist before the first value is copied.
 */
using System.Collections;

namespace Tavrin.Engine.Content;

/// <summary>Copies a tree of objects. References into the tree follow the copy; assets and outsiders are shared.</summary>
internal sealed class TreeCopier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject original)
    {
        var copier = new TreeCopier();
        var copy = copier.CopyStructure(original, null);
        foreach (var (from, to) in copier._components)
            copier.CopyMembers(from, to);
        return copy;
    }

    private static bool IsPlain(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type.Namespace == typeof(Vector3).Namespace;

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        var transform = (Transform)Blank(original.Transform);
        var copy = new SceneObject(original.Name, transform) { Tag = original.Tag, Layer = original.Layer, Active = original.Active };
        _copies[original] = copy;
        transform.Attach(parent, original.Transform);

        // Slot 0 is taken to be the transform, which was blanked above.
        for (int i = 1; i < original.Components.Count; i++)
            copy.Add(Blank(original.Components[i]));
        for (int i = 0; i < original.Transform.Children.Count; i++)
            CopyStructure(original.Transform.Children[i].Owner, transform);
        return copy;
    }

    private Component Blank(Component original)
    {
        // Each component type needs a public parameterless constructor, or this throws.
        var copy = (Component)Activator.CreateInstance(original.GetType())!;
        copy.ContentLabel = original.ContentLabel;
        _copies[original] = copy;
        _components.Add((original, copy));
        return copy;
    }

    /// <summary>
    /// Returns the object it wrote to, because a struct arrives here boxed and its new values exist
    /// only in that box.
    /// </summary>
    private object CopyMembers(object from, object to)
    {
        foreach (var member in Member.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    private object? CopyValue(object? value)
    {
        if (value is null or Asset or ContentNode || IsPlain(value.GetType()))
            return value;

        var type = value.GetType();
        // Types for which ContentReader finds a reader of their own are shared, not taken apart.
        if (ContentReader.OwnReaderOf(type) != null)
            return value;

        switch (value)
        {
            case SceneObject or Component:
                return _copies.GetValueOrDefault(value, value);
            case Signal signal:
                return signal.Copy(CopyValue);
            // The new list starts with the old items, which are then replaced one by one. A
            // read-only list that is no array falls through to the cases below.
            case IList list when list is Array || !list.IsReadOnly:
                var items = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(type, list)!);
                for (int i = 0; i < items.Count; i++)
                    items[i] = CopyValue(items[i]);
                return items;
            case IDictionary table:
                var entries = (IDictionary)Activator.CreateInstance(type)!;
                // Keys are carried over as they are; only the values go through CopyValue.
                foreach (DictionaryEntry entry in table)
                    entries[entry.Key] = CopyValue(entry.Value);
                return entries;
            default:
                // Copying member by member needs members to copy and a way to make a blank: a
                // value type or a public parameterless constructor. Anything else is shared.
                bool hasParts = Member.Of(type).Length > 0 && (type.IsValueType || type.GetConstructor([]) != null);
                return hasParts ? CopyMembers(value, Activator.CreateInstance(type)!) : value;
        }
    }
}
