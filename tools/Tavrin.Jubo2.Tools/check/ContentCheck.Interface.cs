using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Check;

public sealed partial class ContentCheck
{
    /// <summary>Interface that may be in no scene: the dialogs, and what code copies into them.</summary>
    private IEnumerable<string> LooseInterface => Content.List("templates/dialogs")
        .Where(name => !name.Contains('/'))
        .Append("parts/language-item")
        .Select(name => $"dialogs/{name}");

    /// <summary>Every scene and every dialog that loads.</summary>
    public IReadOnlyList<Template> InterfaceTrees => field ??= LoadInterfaceTrees();

    private List<Template> LoadInterfaceTrees()
    {
        List<Template> trees = [.. Scenes.Values.Select(root => new Template(root))];
        foreach (string name in LooseInterface)
            Attempt(() => trees.Add(Content.LoadTemplate(name)));
        return trees;
    }
}
