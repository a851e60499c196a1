namespace Tavrin.Jubo2.Tools.Check;

/// <summary>The rules of one area that an author can break and that loading alone would not notice.</summary>
public interface IContentRules
{
    void Check(ContentCheck check);
}
