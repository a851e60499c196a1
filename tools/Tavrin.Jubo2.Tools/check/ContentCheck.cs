using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Check;

/// <summary>One run over a content folder, collecting what is wrong with it.</summary>
public sealed partial class ContentCheck(ContentLibrary content)
{
    private readonly List<string> _problems = [];

    public ContentLibrary Content => content;

    public IReadOnlyList<string> Problems => _problems;

    public int RulesApplied { get; private set; }

    /// <summary>Applies every <see cref="IContentRules"/> of this program.</summary>
    public void RunAll()
    {
        var areas = typeof(ContentCheck).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IContentRules)));
        foreach (var area in areas.OrderBy(type => type.Name))
            Attempt(() => ((IContentRules)Activator.CreateInstance(area)!).Check(this));
    }

    /// <summary>Records the problem unless the rule holds, and says whether it does.</summary>
    public bool That(bool holds, string problem)
    {
        RulesApplied++;
        if (!holds && !_problems.Contains(problem))
            _problems.Add(problem);
        return holds;
    }

    /// <summary>Takes in what a check of some of the content found elsewhere, as if this one had found it.</summary>
    public void Absorb(IEnumerable<string> problems, int rules)
    {
        RulesApplied += rules;
        foreach (string problem in problems.Where(problem => !_problems.Contains(problem)))
            _problems.Add(problem);
    }

    /// <summary>Records content that does not load, and goes on.</summary>
    public void Attempt(Action load)
    {
        try
        {
            load();
            RulesApplied++;
        }
        catch (ContentException e)
        {
            That(false, e.Message);
        }
    }
}
