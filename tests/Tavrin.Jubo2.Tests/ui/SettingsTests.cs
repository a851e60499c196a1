/*
 * Drives the settings menu and the extras dialog by clicks and drags, and checks both what is
 * shown and what is stored. Presets must be written before the interface starts, because the
 * widgets take their first state from the store. Several tests press on a widget and let go at
 * Nowhere, to show that only a release on the widget itself counts.
 */
using Tavrin.Engine.UI;
using Tavrin.Jubo2.UI;

namespace Tavrin.Jubo2.Tests.UI;

public sealed class SettingsTests : IDisposable
{
    private static readonly Vector2 Nowhere = new(5, 700);

    private readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Settings_act_at_once_and_survive_a_relaunch()
    {
        OpenSettings();
        var heard = _game.Record(GameCommand.CheckMusicTurnedOn, GameCommand.CheckSFXTurnedOn);
        _game.Click("Music");
        // Letting go near the left edge of the screen pulls the slider to its lowest value, the
        // 0.1 checked below.
        _game.Drag(_game.PointOn("Sensitivity"), Nowhere);
        _game.Click("Language");
        _game.Step();
        // The second entry of the list is Spanish, so the open menu must change its words without
        // being reopened.
        _game.Click(_game.Find<LanguageList>().Transform.Children[1].Owner);

        // The sound was not touched, so only the message about music may have been sent.
        Assert.Equal(GameCommand.CheckMusicTurnedOn, Assert.Single(heard).id);
        AssertShown();
        _game.Relaunch();
        OpenSettings();
        AssertShown();

        void AssertShown()
        {
            var items = _game.Find<TitleSettingMenu>().settingItems;
            Assert.Equal(
                [("Música", false), ("Sonido", true)], items.Select(item => (item.label.Text, item.dotImgObj.Active)));
            Assert.Equal("Ajustes", _game.Engine.Find("Ribbon/Title")!.Require<Label>().Text);
            Assert.Equal(0.1f, _game.Find<Slider>().Value);
        }
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    public void The_first_move_of_the_slider_is_stored_wherever_it_started(float stored)
    {
        _game.Preset(RegKeys.SlingshotSensitivity, stored);
        OpenSettings();
        // Opening the menu must not write to the store. Otherwise a stored 0.25 could be altered
        // before the player moves anything.
        Assert.Equal(stored, Stored.getFloat(RegKeys.SlingshotSensitivity));

        // A click lands on the middle of the slider, which gives 0.2 from either starting value.
        _game.Click("Sensitivity");

        Assert.Equal(0.2f, Stored.getFloat(RegKeys.SlingshotSensitivity), 0.001f);
    }

    [Fact]
    public void A_press_that_slides_off_leaves_rows_as_they_were()
    {
        _game.Preset(RegKeys.MusicEnabledFlag, false);
        OpenSettings();
        _game.Drag(_game.PointOn("Language"), Nowhere);
        Assert.False(_game.Find<SelectLanguageButton>().dotImgObj.Active);

        _game.Click("Language");
        _game.Step();
        var languages = _game.Find<LanguageList>().Owner.GetAllInChildren<SelectLanguageItem>();
        _game.Drag(_game.PointOn("Music"), Nowhere);
        _game.Drag(_game.PointOn(languages[2].Owner), Nowhere);

        // Music was preset to off, so a drag wrongly taken for a tap would have lit its dot.
        Assert.False(_game.Find<TitleSettingMenu>().settingItems[0].dotImgObj.Active);
        Assert.Equal([true, false, false, false], languages.Select(item => item.dotImgObj.Active));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_toggle_flips_on_a_tap_and_not_on_a_press_that_slides_off(bool on)
    {
        _game.Preset(RegKeys.SoundEnabledFlag, on).StartWithInterface("dialogs/extras").Active = true;
        _game.Step();
        var heard = _game.Record(LevelEvents.ButtonClicked, GameCommand.CheckSFXTurnedOn);

        _game.Drag(_game.PointOn("Sound"), Nowhere);
        AssertToggle(on);
        _game.Click("Sound");
        AssertToggle(!on);
        // One message in all, although the button was pressed twice: the press that slid off sent
        // nothing.
        Assert.Equal(GameCommand.CheckSFXTurnedOn, Assert.Single(heard).id);

        void AssertToggle(bool isOn)
        {
            var face = _game.Engine.Find("Sound/Sway/Face")!;
            Assert.Equal(isOn, Stored.getFlag(RegKeys.SoundEnabledFlag));
            Assert.EndsWith(isOn ? ".on" : ".off", face.Require<Image>().Sprite!.Name);
            // The face rests at its own origin only while the toggle is on; when off it is drawn
            // displaced.
            Assert.Equal(isOn, face.UiRect().AnchoredPosition == Vector2.Zero);
        }
    }

    [Fact]
    public void A_switch_starts_from_its_setting_and_tells_each_listener_once_without_storing()
    {
        _game.Preset(RegKeys.MusicEnabledFlag, false).StartWithInterface("dialogs/extras").Active = true;
        _game.Step();
        var flip = _game.Find<SwitchSlider>();
        List<SwitchSlider.SwitchState> heard = [];
        flip.OnStateChange += heard.Add;
        // The same handler is added twice on purpose, and the single entry expected in heard shows
        // that it is called once per change.
        flip.OnStateChange += heard.Add;
        Assert.True(flip.offImage.Enabled);

        _game.Click("Switch");

        Assert.Equal([SwitchSlider.SwitchState.On], heard);
        // The switch shows On while the stored flag stays false, so saving the setting is left to
        // whoever listens.
        Assert.Equal((true, false), (flip.onImage.Enabled, Stored.getFlag(RegKeys.MusicEnabledFlag)));
    }

    private void OpenSettings()
    {
        _game.StartWithInterface("dialogs/settings").Require<SettingsPopUp>().open();
        // Waits for the pop-in to finish, so that clicks and drags aim at widgets in their final
        // places.
        _game.StepSeconds(PopIn.Duration);
    }
}
