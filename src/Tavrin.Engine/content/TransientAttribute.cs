namespace Tavrin.Engine.Content;

/// <summary>A public member that is running state: content does not set it and a copy does not take it over.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
