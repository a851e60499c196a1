namespace Tavrin.Jubo2.Desktop.Window;

/// <summary>A mouse button going down or up, at a place counted from the window's top left corner.</summary>
internal readonly record struct Click(int Button, bool IsPress, Vector2 At);
