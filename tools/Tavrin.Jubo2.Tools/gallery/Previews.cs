using Tavrin.Engine.Animation;
using Tavrin.Engine.Content;
using Tavrin.Engine.Rendering;

namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>Pictures of content that is being made, for which nobody has registered a shot.</summary>
internal static class Previews
{
    /// <summary>One cell for each combination of a turn, an animator state and a moment.</summary>
    public static void Templates(Studio studio, string[] sources, float[] yaws, int[] states, float[] moments)
    {
        studio.ToleratesProblems = true;
        var templates = sources.Select(source => Load(studio.Engine.Content, source)).ToList();
        foreach (var (yaw, state) in yaws.SelectMany(yaw => states.Select(state => (yaw, state))))
        {
            var exhibits = studio.Exhibit(templates, yaw);
            foreach (var animator in exhibits.SelectMany(exhibit => exhibit.GetAllInChildren<Animator>()))
                animator.SetInt("state", state);
            Film(studio, moments);
        }
    }

    public static void Scene(Studio studio, string source, float[] moments)
    {
        studio.ToleratesProblems = true;
        if (int.TryParse(source, out int index))
            studio.Engine.Scenes.Load(index);
        else
            studio.Engine.Scenes.Load(
                File.Exists(source) ? Load(studio.Engine.Content, source) : studio.Engine.Content.LoadScene(source));
        studio.Step(2);
        Film(studio, moments);
    }

    /// <summary>A contact sheet of all art whose name starts with one of the prefixes.</summary>
    public static void Art(Studio studio, string[] prefixes)
    {
        var content = studio.Engine.Content;
        string[] files = content.List(Sprite.Folder, ".svg");
        var names = prefixes.SelectMany(prefix =>
            prefix.Contains('.') ? [prefix] : files.Where(name => name.StartsWith(prefix)));
        studio.Engine.Rendering.Add(new ArtSheet([.. names.Select(content.Load<Sprite>)]));
    }

    // A source is a template's name, a YAML file anywhere, or YAML itself.
    private static Template Load(ContentLibrary content, string source) =>
        File.Exists(source) ? content.BuildTemplate("Preview", content.Parse(File.ReadAllText(source), source).Map)
        : source.StartsWith('{') ? content.BuildTemplate("Preview", content.Parse(source).Map)
        : content.LoadTemplate(source);

    private static void Film(Studio studio, float[] moments)
    {
        foreach (var (from, to) in moments.Prepend(0).Zip(moments))
        {
            studio.StepSeconds(to - from);
            studio.AddToSheet();
        }
    }
}
