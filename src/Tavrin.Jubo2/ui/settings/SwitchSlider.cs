/*
 * Shows one of two images for an on/off state that is read from a stored audio flag on the first
 * frame. From then on a click on the button flips the state, swaps the images and raises
 * OnStateChange.
 */
namespace Tavrin.Jubo2;

/// <summary>An on/off picture that starts from a stored audio setting. It stores nothing itself.</summary>
public class SwitchSlider : Component
{
    public Button? button;
    public Image onImage = null!;
    public Image offImage = null!;
    public SwitchInspectorType flagToInspect;

    private StateSwitchHandler? stateChangeEvent;

    public delegate void StateSwitchHandler(SwitchState state);

    public event StateSwitchHandler OnStateChange
    {
        // Subtracting first keeps a handler from being listed twice: adding the same one again
        // still gives one call.
        add => stateChangeEvent = stateChangeEvent - value + value;
        remove => stateChangeEvent -= value;
    }

    public enum SwitchInspectorType
    {
        Sound,
        Music,
    }

    public enum SwitchState
    {
        On,
        Off,
    }

    public SwitchState CurrentState { get; private set; }

    public void SetSwitchState(SwitchState state)
    {
        // An unchanged state raises no event. CurrentState begins as On, the enum's zero value, so
        // a flag stored as on leaves the images as they were set up.
        if (state == CurrentState)
            return;

        CurrentState = state;
        SetActiveImage(state);
        stateChangeEvent?.Invoke(state);
    }

    public void ToggleStates() => SetSwitchState(CurrentState == SwitchState.On ? SwitchState.Off : SwitchState.On);

    protected override void OnFirstFrame()
    {
        string key = flagToInspect == SwitchInspectorType.Music ? RegKeys.MusicEnabledFlag : RegKeys.SoundEnabledFlag;
        SetSwitchState(Stored.getFlag(key) ? SwitchState.On : SwitchState.Off);
        button ??= Owner.Require<Button>();
        // Drops the handlers added to the button earlier, so that a click runs ToggleStates alone.
        button.OnClick.Clear();
        button.OnClick.Add(ToggleStates);
    }

    private void SetActiveImage(SwitchState state)
    {
        onImage.Enabled = state == SwitchState.On;
        offImage.Enabled = state == SwitchState.Off;
    }
}
