namespace Tavrin.Engine;

/// <summary>The logical screen, which never changes with the window. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    public static Vector2 Size => new(Width, Height);
}
