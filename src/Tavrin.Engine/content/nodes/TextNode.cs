/*
 * Holds a scalar as unparsed text, whatever type it is later read as.
 */
namespace Tavrin.Engine.Content;

public sealed record TextNode(string Value, Origin Origin) : ContentNode(Origin);
