namespace Tavrin.Engine.Content;

public sealed partial class ContentReader
{
    /// <summary>
    /// The nearest object whose path ends in the given names: first in the holder's own tree, then in its parent's,
    /// and so on up. <c>.</c> is the holder and <c>..</c> its parent, and <c>../Name</c> starts the search there.
    /// </summary>
    public SceneObject FindObject(string path, ContentNode askedBy)
    {
        var scope = holder ?? throw askedBy.Error("only a component can refer to an object");
        string rest = path;
        for (; rest.StartsWith("..", StringComparison.Ordinal); rest = rest[2..].TrimStart('/'))
            scope = scope.Transform.Parent?.Owner ?? throw askedBy.Error($"'{path}' leads out of the tree");
        if (rest is "" or ".")
            return scope;

        for (; scope != null; scope = scope.Transform.Parent?.Owner)
        {
            switch (scope.FindShallowest(rest))
            {
                case [var only]:
                    return only;
                case [var first, var second, ..]:
                    throw askedBy.Error($"'{path}' could be {first} or {second}");
            }
        }

        throw askedBy.Error($"there is no object '{path}' near {holder}");
    }

    private object ReadReference(Type type, ContentNode node)
    {
        string[] parts = node.Text.Split('#', 2);
        var target = FindObject(parts[0], node);
        if (type == typeof(SceneObject))
            return target;

        return target.Components.FirstOrDefault(item => type.IsInstanceOfType(item) && (parts.Length == 1 || item.ContentLabel == parts[1]))
            ?? throw node.Error($"{target} has no {type.Name}{(parts.Length == 1 ? "" : $"#{parts[1]}")}");
    }
}
