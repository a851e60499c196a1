using System.Globalization;
using System.Xml;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>Art and meshes are only made when they are first drawn, so loading them proves too little.</summary>
public sealed class PictureRules : IContentRules
{
    // Under the smallest magnification, art would be rasterised blurred at every size it is drawn at.
    private static readonly float LeastDetail = Magnifications.Of(Magnifications.LowestStep);

    private static readonly string Least = LeastDetail.ToString(CultureInfo.InvariantCulture);

    public void Check(ContentCheck check)
    {
        CheckArt(check);

        var renderers = check.Scenes.Values.Concat(check.Db.accessories.Select(accessory => accessory.prefab.Root))
            .SelectMany(root => root.GetAllInChildren<MeshRenderer>(includeInactive: true));
        foreach (var renderer in renderers.DistinctBy(renderer => renderer.Mesh))
            Make(check, $"the mesh of {renderer.Owner}", () => renderer.Mesh?.Geometry(0));
    }

    public static void CheckArt(ContentCheck check)
    {
        foreach (string name in check.Content.List(Sprite.Folder, ".svg"))
        {
            string file = $"{Sprite.Folder}/{name}.svg";
            check.Attempt(() => Make(check, file, () =>
            {
                var sprite = check.Content.Load<Sprite>(name);
                if (DetailOf(File.ReadAllText(Path.Combine(check.Content.Root, file))) is { } detail)
                {
                    check.That(float.IsFinite(sprite.Detail) && sprite.Detail >= LeastDetail,
                        $"{file}: data-detail \"{detail}\" is not a finite scale of at least {Least}");
                }
                sprite.Prepare();
            }));
        }
    }

    /// <summary>As written, since art without a detail reads as an infinite one.</summary>
    private static string? DetailOf(string svg)
    {
        using var root = XmlReader.Create(new StringReader(svg));
        root.MoveToContent();
        return root.GetAttribute("data-detail");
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
