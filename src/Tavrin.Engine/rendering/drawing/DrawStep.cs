namespace Tavrin.Engine.Rendering;

/// <summary>One step of a <see cref="DrawList"/>. The index points into the list that goes with its kind.</summary>
public readonly record struct DrawStep(DrawKind Kind, int Index);

public enum DrawKind
{
    /// <summary>Look through this view from now on.</summary>
    View,

    /// <summary>Draw a batch of quads.</summary>
    Flat,

    /// <summary>Draw a mesh's surface.</summary>
    Surface,

    /// <summary>Draw the ink around a mesh.</summary>
    Outline,

    /// <summary>Draw the parts of a mesh that something hides.</summary>
    Occluded,

    /// <summary>A camera's picture is complete, so its edges can be smoothed.</summary>
    EndOfCamera,
}
