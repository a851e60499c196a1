namespace Tavrin.Engine.Rendering;

/// <summary>How the following steps reach the screen.</summary>
/// <param name="Area">The part of the logical screen that is drawn on.</param>
/// <param name="ToLight">Where the light comes from; zero in a flat view, which has no depth either.</param>
public readonly record struct View(Matrix4x4 WorldToClip, Rect Area, Vector3 ToLight, Vector3 Forward)
{
    public bool HasDepth => ToLight != Vector3.Zero;

    /// <summary>A view in logical pixels, counted from the area's bottom left corner.</summary>
    internal static View Flat(Rect area) => new(
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, area.Width, 0, area.Height, -1, 1), area, default, default);
}
