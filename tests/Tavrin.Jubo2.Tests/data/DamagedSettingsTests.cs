/*
 * Starts the game on stored settings of the wrong type or range and plays on. The first two tests
 * assert nothing about values: they pass if Tour gets from the title through the next scene into a
 * level without an exception or a failed wait. The last one checks what the game puts in place of
 * each unusable value.
 */
namespace Tavrin.Jubo2.Tests;

public sealed class DamagedSettingsTests
{
    private const int ClearedLevels = 14;
    private const int RewoundLevel = 1;
    /// <summary>
    /// Reads as a long but is no date: DateTime ends near 3.16 * 10^18 ticks.
    /// </summary>
    private const string NoDate = "9000000000000000000";

    /// <summary>Every key; a template stands for its first few keys.</summary>
    private static IEnumerable<string[]> Keys =>
        from constant in typeof(RegKeys).GetFields()
        let template = (string)constant.GetValue(null)!
        select Enumerable.Range(0, 3).Select(i => RegKeys.format(template, i, i)).Distinct().ToArray();

    [Fact]
    public void NoSingleBadValueStopsTheGame() => Assert.All(Keys, keys =>
    {
        using var game = ReturningPlayer();
        // The keys of one template turn bad together, in a game of their own, so a failure points
        // to that template.
        foreach (string key in keys)
            game.Preset(key, key.EndsWith("time") || key.Contains("ticks") ? NoDate : int.MaxValue);

        Tour(game);
    });

    // What is preset stays sound, so that the features it switches on get to read the rest.
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(-7)]
    [InlineData(float.NaN)]
    [InlineData("soon")]
    [InlineData("-7")]
    [InlineData(NoDate)]
    public void NorDoAllOfThemAtOnce(object nonsense)
    {
        // The pending rewind names the level that Tour enters at its end, so the saved rewind data
        // can come into play there.
        using var game = ReturningPlayer()
            .Preset(RegKeys.RewindPendingFlags, true)
            .Preset(RegKeys.RewindPendingSceneIdx, ConstValues.TutorialSceneIdx + RewoundLevel);
        foreach (string key in Keys.SelectMany(keys => keys))
            game.Store.Values.TryAdd(key, nonsense);

        Tour(game);
        game.Start(ConstValues.BonusModeSceneIdx).Step(10);
        game.StartMap().ClickWhenReady("Hud/DressUp/Key");
        game.StepSeconds(2);
    }

    [Fact]
    public void WhatIsOutOfRangeCountsAsAbsent()
    {
        // Several indices are one past the end: skins run from 0 to 5, accessories from 0 to 26,
        // levels from 0 to 59. The star flags 15 have a fourth bit although a level has three
        // stars, and 2 is neither locked nor unlocked.
        using var game = new GameDriver()
            .Preset(RegKeys.CurrentLanguageIndex, 4).Preset(RegKeys.EquippedCatSkinIndex, 6)
            .Preset(RegKeys.SelectedBackgroundIndex, -1).Preset(RegKeys.EquippedAccessoryIdxTemplate, 0, 27)
            .Preset(RegKeys.MostRecentlyPlayedLevel, 60).Preset(RegKeys.LevelUnlockedTemplate, 1, 2)
            .Preset(RegKeys.StarUnlockedTemplate, 0, 15).Preset(RegKeys.LastSardineFlagTicks, -1L)
            .Preset(RegKeys.RechargingTicksTemplate, 0, -1L).Preset(RegKeys.RechargingTicksTemplate, 1, -2L)
            .StartWith();
        var save = game.App.LocalSave;

        Assert.Equal(0, game.App.Strings.LanguageIndex);
        // An accessory slot falls back to -1, meaning nothing equipped, while skin and background
        // fall back to entry 0.
        Assert.Equal(
            (0, 0, -1), (save.equippedCatSkinIdx, save.selectedBackgroundIdx, save.equippedAccessoryIndices[0]));
        Assert.Equal((0, 0), (save.mostRecentlyPlayedLevelIdx, save.lastSardineFlagTicks));
        // A recharge value of -1 is legal and stays, but -2 becomes 0. For lastSardineFlagTicks
        // even -1 is out of range.
        Assert.Equal([-1, 0], save.rechargeTicksList[..2]);
        Assert.False(game.App.Worlds[1].unlocked || game.App.Stars.isStarUnlocked(0, 0));
        Assert.Equal(["", ""], [game.App.Strings[-1], game.App.Strings[99999]]);
    }

    /// <summary>
    /// Returned before it is started, so that callers can still add presets for the game to read.
    /// </summary>
    private static GameDriver ReturningPlayer() => new GameDriver()
        .WithLevelsCleared(ClearedLevels).WithoutInterruptions()
        .Preset(RegKeys.TurnOnGiftButton, true).Preset(RegKeys.TurnOnDojoButton, true);

    private static void Tour(GameDriver game)
    {
        // A damaged setting can bring the language dialog back; it is closed here before the wait
        // for Ready.
        var title = game.Start().Find<LoadingScene>();
        if (title.stage == LoadingScene.Stage.SelectLanguage)
            title.languageDlg.close();
        game.StepUntil(() => title.stage == LoadingScene.Stage.Ready);
        title.onNextScene();
        game.WaitForScene<GameScene>();
        game.Step(10);
        game.StartLevel(RewoundLevel).Step(10);
    }
}
