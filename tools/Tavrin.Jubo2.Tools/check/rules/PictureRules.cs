using System.Xml;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Art and meshes are only made when they are first drawn, so loading them proves too little.</summary>
public sealed class PictureRules : IContentRules
{
    public void Check(ContentCheck check)
    {
        foreach (string name in check.Content.List(Sprite.Folder, ".svg"))
            check.Attempt(() => Make(check, $"art/{name}.svg", () => check.Content.Load<Sprite>(name).Prepare()));

        var renderers = check.Scenes.Values.Concat(check.Db.accessories.Select(accessory => accessory.prefab.Root))
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true));
        foreach (var renderer in renderers.DistinctBy(renderer => renderer.Mesh))
            Make(check, $"the mesh of {renderer.Owner}", () => renderer.Mesh?.Geometry(0));
    }

    private static void Make(ContentCheck check, string what, Action make)
    {
        try
        {
            make();
        }
        catch (Exception error) when (error is FormatException or XmlException or ArgumentException)
        {
            check.That(false, $"{what}: {error.Message}");
        }
    }
}
