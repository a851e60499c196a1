namespace Tavrin.Engine.Content;

/// <summary>A component that can tell whether content has set it up properly.</summary>
public interface IValidated
{
    /// <summary>Asked once the whole template is wired. Each problem fails the load with its file and line.</summary>
    IEnumerable<string> FindProblems();
}
