namespace Tavrin.Jubo2.UI;

/// <summary>A notice that stands over every scene until the player has read it. Escape is its OK.</summary>
public abstract class StandingNotice : Component
{
    public virtual void close()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    protected static T show<T>(string template)
        where T : StandingNotice
    {
        var engine = GameEngine.Current;
        var notice = engine.Instantiate(engine.Content.LoadTemplate(template));
        notice.KeepAcrossScenes();
        return notice.Require<T>();
    }
}
