namespace Tavrin.Engine.Rendering;

/// <summary>What a <see cref="Mesh"/> is. Shapes are centred, stand along y and have their front on -z.</summary>
public enum Shape
{
    /// <summary>Nothing but its parts.</summary>
    Group,

    Ellipsoid,

    /// <summary>With edges rounded by the radius.</summary>
    Box,

    /// <summary>Blunt, and as wide at the top as the taper says.</summary>
    Cone,

    Capsule,

    Cylinder,

    /// <summary>A ring lying flat; the size's y is its thickness.</summary>
    Torus,

    /// <summary>The path, drawn at x of 0 or more, turned about y and scaled by the size.</summary>
    Lathe,

    /// <summary>The path's outlines, the size's z thick, with a round rim that adds the radius all around.</summary>
    Extrude,

    /// <summary>A sausage of the radius along the path, or in a smooth curve through the points.</summary>
    Tube,

    Quad,

    /// <summary>A quad laid from the front onto another mesh, following its surface.</summary>
    Decal,
}
