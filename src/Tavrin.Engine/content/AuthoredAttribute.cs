namespace Tavrin.Engine.Content;

/// <summary>A member that content sets although it is not public.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
