namespace Tavrin.Engine.Headless;

/// <summary>The game logged a problem, or did not do what its driver waited for.</summary>
public sealed class HeadlessException(string message) : Exception(message);
