/*
 * Holds a sequence's nodes in order; ContentNode.List unwraps them.
 */
namespace Tavrin.Engine.Content;

public sealed record ListNode(IReadOnlyList<ContentNode> Items, Origin Origin) : ContentNode(Origin);
