namespace Tavrin.Engine.Content;

/// <summary>Broken content. The message starts with the file and line.</summary>
public sealed class ContentException(string message) : Exception(message);
