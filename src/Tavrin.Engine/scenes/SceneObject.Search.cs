namespace Tavrin.Engine;

public sealed partial class SceneObject
{
    /// <summary>The first component of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T[] GetAll<T>() => [.. _components.OfType<T>()];

    /// <summary>Looks at this object, then up through its ancestors.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>Looks at this object, then depth first through its descendants.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found == null && i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].Owner is var child && (includeInactive || child.Active))
                found = child.GetInChildren<T>(includeInactive);
        }

        return found;
    }

    public T[] GetAllInChildren<T>(bool includeInactive = false) =>
        [.. SelfAndDescendants(includeInactive).SelectMany(item => item._components.OfType<T>())];

    /// <summary>Depth first, parents before their children.</summary>
    public List<SceneObject> SelfAndDescendants(bool includeInactive = true)
    {
        List<SceneObject> all = [];
        Collect(this);
        return all;

        void Collect(SceneObject item)
        {
            all.Add(item);
            foreach (var child in item.Transform.Children)
            {
                if (includeInactive || child.Owner.Active)
                    Collect(child.Owner);
            }
        }
    }

    /// <summary>The shallowest descendant, or this object, whose path ends in the given names.</summary>
    public SceneObject? Find(string path) => FindShallowest(path).FirstOrDefault();

    /// <summary>All that <see cref="Find"/> could mean.</summary>
    internal List<SceneObject> FindShallowest(string path)
    {
        for (List<SceneObject> level = [this]; level.Count > 0;)
        {
            if (level.FindAll(item => item.PathEndsWith(path)) is { Count: > 0 } matches)
                return matches;
            level = [.. level.SelectMany(item => item.Transform.Children).Select(child => child.Owner)];
        }

        return [];
    }

    internal bool PathEndsWith(ReadOnlySpan<char> path)
    {
        int slash = path.LastIndexOf('/');
        return path[(slash + 1)..].SequenceEqual(Name)
            && (slash < 0 || Transform.Parent?.Owner.PathEndsWith(path[..slash]) == true);
    }
}
