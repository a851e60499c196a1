/*
 * Builds the visible blocks of a platform or wall as children of its object, one per cell of the
 * grid. The segment's type picks the look, the cell's position picks the kind, and each pair of
 * the two is parsed once and then cached as a template.
 */
namespace Tavrin.Jubo2;

/// <summary>Fills a platform or a wall with the blocks that suit it.</summary>
internal sealed class BlockLayer(ContentLibrary content, string world, Origin origin)
{
    /// <summary>Each platform starts somewhere else in this pattern, but the same on every reload.</summary>
    private static readonly string[] TopRow = ["top", "adorned-low", "top", "top", "adorned", "top", "top"];

    public void lay(SceneObject item, Vector2 blocks)
    {
        var segment = item.Get<PlatformSegment>();
        var look = segment?.type switch
        {
            PlatformSegmentType.Slippery => "ice",
            PlatformSegmentType.HighFriction => "goo",
            _ => world,
        };

        var isPropelled = item.Get<movingPlatform02>() is not null;
        // The offset comes from the platform's position, so lay needs the item already placed. At
        // x = -8.4 it is 8, and column 0 takes entry 8 % 7 = 1, "adorned-low".
        var firstTop = (int)MathF.Abs(item.Transform.LocalPosition.X);
        for (var row = 0; row < blocks.Y; row++)
        {
            for (var column = 0; column < blocks.X; column++)
            {
                // Rotors go on both ends of the bottom row only.
                var hasRotor = isPropelled && row == blocks.Y - 1 && (column == 0 || column == blocks.X - 1);
                var kind = segment is null ? "wall"
                    : hasRotor ? (row > 0 ? "propelled-under" : "propelled")
                    : row > 0 ? "under"
                    : look == world ? TopRow[(column + firstTop) % TopRow.Length]
                    : "top";
                var block = _template(kind, look).CreateDraft().Transform;
                block.SetParent(item.Transform, keepWorldPose: false);
                // Centres the grid on the item, with row 0 on top. In a grid of 3 by 2, the first
                // block is at (-1, 0.5) blocks, or (-1.2, 0.6) units.
                var place = new Vector2(column - (blocks.X - 1) / 2, (blocks.Y - 1) / 2 - row);
                block.LocalPosition = new Vector3(place * LevelFile.Block, 0);
            }
        }
    }

    private Template _template(string kind, string look) => content.Cached($"blocks/{kind}.{look}", () =>
    {
        var block = content.Parse($"{{ use: blocks/{kind}, with: {{ look: {look} }} }}", origin.File);
        return content.BuildTemplate("Block", block.Map);
    });
}
