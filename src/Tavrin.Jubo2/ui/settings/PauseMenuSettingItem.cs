/*
 * Loads a flag in setItem, then flips, stores and announces it on each tap.
 */
namespace Tavrin.Jubo2.UI;

/// <summary>A stored on/off setting as a labelled row.</summary>
public class PauseMenuSettingItem : DotItem
{
    public Label label = null!;

    private int _cmdMsg;
    private string _regKey = "";
    private bool _isOn;
    private bool _assignedKey;

    protected override bool ShowsDot => _isOn;

    public void setItem(int msg, string itemName, string regKey)
    {
        _cmdMsg = msg;
        label.Text = itemName;
        _regKey = regKey;
        _isOn = Stored.getFlag(regKey);
        showState();
        _assignedKey = true;
    }

    protected override void act()
    {
        _isOn = !_isOn;
        // Before setItem there is no key to store under, so a tap flips only the row's own state.
        if (!_assignedKey)
            return;

        // Stored before the message goes out, so a handler that reads the flag gets the new value.
        Stored.setFlag(_regKey, _isOn);
        Jubo.Bus.trigger(_cmdMsg, this);
    }
}
