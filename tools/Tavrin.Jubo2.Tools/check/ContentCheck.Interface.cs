using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Check;

public sealed partial class ContentCheck
{
    /// <summary>Every template and scene file that loads. A level adds no interface to what its templates hold.</summary>
    public IReadOnlyList<(string Name, Template Tree)> InterfaceTrees => field ??= LoadInterfaceTrees();

    private List<(string, Template)> LoadInterfaceTrees()
    {
        List<(string, Template)> trees = [];
        foreach (string name in Content.List("templates"))
            Attempt(() => trees.Add((name, Content.LoadTemplate(name))));
        foreach (string name in Content.List("scenes"))
            Attempt(() => trees.Add(($"scene {name}", Content.LoadScene(name))));
        return trees;
    }
}
