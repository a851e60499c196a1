namespace Tavrin.Jubo2.UI;

/// <summary>Opens and closes the settings, telling its scene so that the scene can hold its own input.</summary>
public class SettingsPopUp : Component
{
    public UiRect frameTr = null!;
    public LanguageList languageList = null!;
    public Signal onOpened = new();
    public Signal onClosed = new();

    public void open()
    {
        Jubo.Bus.trigger(LevelEvents.ButtonClicked, this);
        languageList.close();
        Owner.Active = true;
        frameTr.popIn();
        onOpened.Invoke();
    }

    public void close()
    {
        Jubo.Bus.trigger(LevelEvents.ButtonClicked, this);
        Owner.Active = false;
        onClosed.Invoke();
    }
}
