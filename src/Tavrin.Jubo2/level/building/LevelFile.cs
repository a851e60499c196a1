namespace Tavrin.Jubo2;

/// <summary>A level as its author wrote it; see docs/levels.md. Its lengths are in blocks.</summary>
public sealed class LevelFile
{
    /// <summary>The side of a block in world units.</summary>
    public const float Block = 1.2f;

    /// <summary>Where the cat's feet are.</summary>
    public Vector2 start;

    public Placement[] things = [];

    /// <summary>Views that replace the automatic ones, by box number from 1: left, bottom, right, top.</summary>
    public Dictionary<int, Vector4> frames = [];

    /// <summary>Templates laid over the interface, such as a tutorial's hint.</summary>
    public Placement[] overlays = [];

    /// <summary>Merged over the level shell.</summary>
    public MapNode? shell;

    /// <summary>Shots for the solver to try first. The game does not read them.</summary>
    public ContentNode? hints;
}
