namespace Tavrin.Jubo2;

/// <summary>Names the world and number of the level being played in the label on its object.</summary>
public class LevelCaption : Component
{
    /// <summary>A string with the world's name as {0} and the level's number as {1}.</summary>
    public int formatId;

    protected override void OnSwitchOn()
    {
        Jubo app = Jubo.Instance;
        if (!app.Worlds.getLevelBySceneIdx(Owner.Scene!.Index, out LevelRecord level))
            return;

        WorldRecord world = app.Worlds.getWorld(app.Worlds.worldRecord2SetIdx(level.worldIdx));
        Owner.Require<Label>().Text = app.Strings.format(formatId, app.Strings[world.nameStringIdx], level.idx + 1);
    }
}
