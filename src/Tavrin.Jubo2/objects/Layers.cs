namespace Tavrin.Jubo2;

/// <summary>What cameras and ray casts tell apart. Content names one as <c>layer.box</c>.</summary>
public enum Layers
{
    Default,
    Cat,
    Box,
    EnteredBox,
    Bird,
    Foreground,
    Story,
}
