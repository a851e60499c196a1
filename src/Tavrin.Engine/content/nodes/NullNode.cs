/*
 * Keeps a written null as a node, so it can override.
 */
namespace Tavrin.Engine.Content;

public sealed record NullNode(Origin Origin) : ContentNode(Origin);
