using Tavrin.Jubo2.UI.ButtonEffects;

namespace Tavrin.Jubo2.UI;

/// <summary>A stored on/off setting as a button that stays pushed down while off.</summary>
public class ToggleButton : Component
{
    public ButtonMoveEffect pressDownEffect = null!;
    public ButtonSpriteChangeEffect spriteSwitchEffect = null!;

    private int _cmdMsg;
    private string _regKey = "";
    private bool _isOn = true;
    private bool _assignedKey;

    /// <summary>Binds a pair of toggles to the music and the sound setting, in that order.</summary>
    public static void setAudioItems(ToggleButton[] items)
    {
        items[0].setItem(GameCommand.CheckMusicTurnedOn, null, RegKeys.MusicEnabledFlag);
        items[1].setItem(GameCommand.CheckSFXTurnedOn, null, RegKeys.SoundEnabledFlag);
    }

    public void setItem(int msg, string? itemName, string regKey)
    {
        _cmdMsg = msg;
        _regKey = regKey;
        _setState(Stored.getFlag(regKey));
        _assignedKey = true;
    }

    /// <summary>Pushes the face down and previews the picture that a tap would bring.</summary>
    public void onPressed() => _show(pushedDown: true, onPicture: !_isOn);

    public void onReleased() => _show(pushedDown: !_isOn, onPicture: _isOn);

    public void onTapped()
    {
        _isOn = !_isOn;
        if (!_assignedKey)
            return;

        _setState(_isOn);
        Jubo.Bus.trigger(_cmdMsg, this);
    }

    private static void _apply(ISimpleButtonTouchEffect effect, bool pressed)
    {
        if (pressed)
            effect.onPressed();
        else
            effect.onReleased();
    }

    private void _setState(bool isOn)
    {
        _isOn = isOn;
        Stored.setFlag(_regKey, isOn);
        onReleased();
    }

    private void _show(bool pushedDown, bool onPicture)
    {
        _apply(pressDownEffect, pushedDown);
        _apply(spriteSwitchEffect, !onPicture);
    }
}
