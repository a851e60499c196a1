namespace Tavrin.Jubo2.UI;

/// <summary>Stores the length of a full pull, as a fraction of the screen's diagonal.</summary>
public class SlingshotSensitivitySlider : Component
{
    public Slider slider = null!;

    /// <summary>Changes are the slider being set up, not the player's, until the first frame is over.</summary>
    private bool _initialChange = true;

    public void onValueChanged(float value)
    {
        if (!_initialChange)
            Stored.setFloat(RegKeys.SlingshotSensitivity, value);
    }

    protected override void OnFirstFrame()
    {
        slider.Max = ConstValues.SlingshotSensitivityMax;
        slider.Min = ConstValues.SlingshotSensitivityMin;
        slider.Value = SlingshotSensitivity.read();
        _initialChange = false;
    }
}
