namespace Tavrin.Jubo2.Prototype;

/// <summary>A button that appears once an attempt is decided, and cuts short the wait for the end screen.</summary>
public sealed class SkipToEndOfLevelButton : Component
{
    protected override void OnFirstFrame()
    {
        var events = Jubo.Bus;
        events.registerNoResult(LevelEvents.CatFallenBelowBegin, _onEndOfLevelPending);
        events.registerNoResult(LevelEvents.CatMissedBox, _onEndOfLevelPending);
        events.registerNoResult(LevelEvents.LevelCleared, _onEndOfLevelPending);
        events.registerNoResult(GameCommand.ShowEndOfLevelMenu, _onEndOfLevelMenuShown);
        Owner.Active = false;
    }

    public void onPressed()
    {
        Owner.Active = false;
        Jubo.Bus.trigger(GameCommand.SkipToEndOfLevel, this);
    }

    private void _onEndOfLevelPending(Message msg) => Owner.Active = true;

    private void _onEndOfLevelMenuShown(Message msg) => Owner.Active = false;
}
