/*
 * Turns a node tree into live objects in several passes. Create walks the tree depth first, makes
 * each object with its components and queues both with their nodes. Build then fills the component
 * fields, applies the object's own keys through Describe, and finally asks the components for
 * problems. The two lists carry the work between passes and are not cleared, so each Build needs a
 * new instance.
 */
using Tavrin.Engine.UI;

namespace Tavrin.Engine.Content;

/// <summary>
/// Builds objects from an expanded tree of nodes. Lower-case keys describe the object, capitalised ones add
/// components. All objects exist before any field is read, so references may point anywhere.
/// </summary>
internal sealed class TreeBuilder(ContentLibrary library)
{
    private readonly List<(Component Component, MapNode Fields)> _components = [];
    private readonly List<(SceneObject Item, MapNode Node)> _objects = [];

    public SceneObject Build(string name, MapNode tree)
    {
        var root = Create(tree["name"]?.Text ?? name, tree, null);
        foreach (var (component, fields) in _components)
            new ContentReader(library, component.Owner).Fill(component, fields);
        // Object keys come after component fields, so where both set the same thing the object key
        // wins.
        foreach (var (item, node) in _objects)
            Describe(item, node);

        // Validation waits until fields and object keys are in place. The first problem found
        // stops the build.
        foreach (var (component, fields) in _components)
        {
            if ((component as IValidated)?.FindProblems().FirstOrDefault() is { } problem)
                throw fields.Error($"{component}: {problem}");
        }

        return root;
    }

    private SceneObject Create(string name, MapNode node, Transform? parent)
    {
        // ToList matters: CreateComponent also queues what it makes, so running a lazy query again
        // below would create and queue the components twice.
        var components = node.Entries
            .Where(entry => char.IsUpper(entry.Key[0]) && !entry.Value.IsNull)
            .Select(entry => CreateComponent(entry.Key, entry.Value))
            .ToList();

        bool isInterface = parent is UiRect || components.Exists(component => component is UiComponent);
        // A Transform written in content wins; otherwise children of a UiRect and objects with a
        // UiComponent get a UiRect.
        var transform = components.OfType<Transform>().FirstOrDefault() ?? (isInterface ? new UiRect() : null);
        var item = new SceneObject(name, transform);
        item.Transform.SetParent(parent, keepWorldPose: false);
        foreach (var component in components.Where(component => component != item.Transform))
            item.Add(component);
        // Queued before the recursion below, which is what puts parents ahead of their children in
        // Describe.
        _objects.Add((item, node));

        var children = node["children"] is { IsNull: false } written ? written.Map.Entries : [];
        foreach (var (childName, child) in children.Where(child => !child.Value.IsNull))
            Create(childName, child.Map, item.Transform);
        return item;
    }

    private Component CreateComponent(string key, ContentNode fields)
    {
        // 'Door#left' gives the type name 'Door' and the label 'left'; without a '#' the label is
        // null.
        string[] parts = key.Split('#', 2);
        var component = (Component)Activator.CreateInstance(library.FindType(parts[0], typeof(Component), fields))!;
        component.ContentLabel = parts.ElementAtOrDefault(1);
        _components.Add((component, fields.Map));
        return component;
    }

    private void Describe(SceneObject item, MapNode node)
    {
        var reader = new ContentReader(library);
        foreach (var (key, value) in node.Entries.Where(entry => !char.IsUpper(entry.Key[0]) && !entry.Value.IsNull))
        {
            switch (key)
            {
                // Create has already used these two; they are listed only to keep them from the
                // error below.
                case "name" or "children": break;
                case "tag": item.Tag = value.Text; break;
                case "layer": SetLayer(item, reader.Read<int>(value)); break;
                case "active": item.Active = reader.Read<bool>(value); break;
                case "position": item.Transform.LocalPosition = reader.Read<Vector3>(value); break;
                case "rotation": item.Transform.LocalRotation = reader.Read<Quaternion>(value); break;
                case "scale": item.Transform.LocalScale = ReadScale(value, reader); break;
                default: throw value.Error($"an object has no '{key}'");
            }
        }
    }

    /// <summary>A flat scale leaves the depth alone.</summary>
    public static Vector3 ReadScale(ContentNode node, ContentReader reader) =>
        node is ListNode { Items.Count: 2 } ? new(reader.Read<Vector2>(node), 1f) : reader.Read<Vector3>(node);

    // Parents are described first, so a child's own layer wins over the inherited one.
    private static void SetLayer(SceneObject root, int layer) => root.SelfAndDescendants().ForEach(item => item.Layer = layer);
}
