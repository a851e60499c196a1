namespace Tavrin.Engine.Rendering;

/// <summary>How a texture lies on a shape.</summary>
public enum Mapping
{
    /// <summary>Whole on each face of a box; as <see cref="Front"/> on anything else.</summary>
    Natural,

    /// <summary>Projected through the shape from -z.</summary>
    Front,

    /// <summary>Projected from +x, with +z to the right.</summary>
    Side,

    /// <summary>Projected from above, with +z at the top.</summary>
    Top,

    /// <summary>Wrapped around a round shape like a label, with the picture's middle at the front.</summary>
    Wrap,
}
