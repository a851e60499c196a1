namespace Tavrin.Engine.Content;

/// <summary>A tree of objects, built and wired once, to be copied into scenes. A scene is a template too.</summary>
public sealed class Template(SceneObject root) : Asset, IContentValue<Template>
{
    /// <summary>The original, to be looked at and never changed.</summary>
    public SceneObject Root => root;

    public static Template Read(ContentNode node, ContentReader reader) => node is TextNode
        ? reader.Library.LoadTemplate(node.Text, node)
        : reader.Library.BuildTemplate(NameOf(node.Map["use"]?.Text ?? "Object"), node.Map);

    /// <summary>A copy that is in no scene yet.</summary>
    public SceneObject CreateDraft() => TreeCopier.Copy(root);

    internal static string NameOf(string path) => path[(path.LastIndexOf('/') + 1)..];
}
