namespace Tavrin.Jubo2.UI;

/// <summary>Says that progress is not being saved. It stands over every scene until the player has read it.</summary>
public sealed class NotSavedNotice : Component
{
    public const string TEMPLATE = "dialogs/not-saved";

    public static NotSavedNotice show()
    {
        var engine = GameEngine.Current;
        var notice = engine.Instantiate(engine.Content.LoadTemplate(TEMPLATE));
        notice.KeepAcrossScenes();
        return notice.Require<NotSavedNotice>();
    }

    public void close()
    {
        Owner.Active = false;
        Owner.Destroy();
    }
}
