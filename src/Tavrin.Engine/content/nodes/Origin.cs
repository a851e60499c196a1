namespace Tavrin.Engine.Content;

/// <summary>The place in a content file that a node came from.</summary>
public readonly record struct Origin(string File, int Line)
{
    public override string ToString() => $"{File}:{Line}";
}
