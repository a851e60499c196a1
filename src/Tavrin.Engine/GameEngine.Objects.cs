using Tavrin.Engine.Content;

namespace Tavrin.Engine;

public sealed partial class GameEngine
{
    /// <summary>The roots of every loaded scene, then those that are kept across scenes.</summary>
    public IEnumerable<SceneObject> RootObjects => Scenes.Loaded.Append(Scenes.Kept).SelectMany(scene => scene.Roots);

    public IEnumerable<SceneObject> ActiveObjects =>
        RootObjects.Where(root => root.Active).SelectMany(root => root.SelfAndDescendants(includeInactive: false));

    public SceneObject Create(string name, Transform? parent = null) => Place(new SceneObject(name), parent);

    /// <summary>Copies a template. The copy keeps the template's local pose.</summary>
    public SceneObject Instantiate(Template template, Transform? parent = null) => Place(template.CreateDraft(), parent);

    /// <summary>Copies an object as it stands, with references inside its tree pointing into the copy.</summary>
    public SceneObject Instantiate(SceneObject original, Transform? parent = null) =>
        Place(TreeCopier.Copy(original), parent);

    /// <summary>Copies a template to a world pose, which its creation hooks already see.</summary>
    public SceneObject Instantiate(Template template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Place(template.CreateDraft(), position, rotation, parent);

    public SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        Place(TreeCopier.Copy(original), position, rotation, parent);

    /// <summary>Brings a draft to life, keeping its local pose.</summary>
    public SceneObject Place(SceneObject draft, Transform? parent = null)
    {
        if (parent != null)
        {
            draft.Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            draft.SetHome(Scenes.Newest);
            draft.RefreshActivity();
        }

        return draft;
    }

    /// <summary>The first active object whose path ends in the given names.</summary>
    public SceneObject? Find(string path) => ActiveObjects.FirstOrDefault(item => item.PathEndsWith(path));

    /// <summary>The first such component on an active object.</summary>
    public T? FindComponent<T>()
        where T : class =>
        RootObjects.Where(root => root.Active).Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    private SceneObject Place(SceneObject draft, Vector3 position, Quaternion rotation, Transform? parent)
    {
        draft.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        draft.Transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(draft, parent);
    }
}
