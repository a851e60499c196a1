namespace Tavrin.Engine.Rendering;

/// <summary>A picture that a camera draws into.</summary>
public sealed class RenderTexture(int width, int height) : Picture(width, height);
