namespace Tavrin.Jubo2.UI;

/// <summary>Asks whether to leave a level for the map. It opens while the game is paused, so nothing moves.</summary>
public class ConfirmReturnDialog : DialogBase
{
    public UiRect frameTr = null!;

    private bool _registeredHandlers;
    private bool _justOpen;

    public override int DialogId => DialogIds.ConfirmReturnToMap;

    public override void doModal()
    {
        if (!_registeredHandlers)
            Jubo.Bus.registerNoResult(LevelEvents.EscapeButtonTapped, _onEscapeButtonTapped);
        _registeredHandlers = true;
        _justOpen = true;
        Owner.Active = true;
    }

    public void onCloseDialog(bool selectedYes) => answer(selectedYes);

    protected override void OnFrame() => _justOpen = false;

    private void _onEscapeButtonTapped(Message msg)
    {
        // The key press that opened the dialog reaches this handler too.
        if (Owner.Active && !_justOpen)
            onCloseDialog(false);
    }
}
