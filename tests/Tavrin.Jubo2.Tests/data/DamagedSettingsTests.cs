namespace Tavrin.Jubo2.Tests;

public sealed class DamagedSettingsTests
{
    private const int ClearedLevels = 14;

    public static TheoryData<object> Nonsense => [int.MaxValue, -7, float.NaN, "soon", "9000000000000000000"];

    /// <summary>Every key; a template stands for its first few keys.</summary>
    private static IEnumerable<string[]> Keys =>
        from constant in typeof(RegKeys).GetFields()
        let template = (string)constant.GetValue(null)!
        select Enumerable.Range(0, 3).Select(i => RegKeys.format(template, i, i)).Distinct().ToArray();

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void NoSingleBadValueStopsTheGame(object nonsense) => Assert.All(Keys, keys => Play(keys, nonsense));

    [Theory]
    [MemberData(nameof(Nonsense))]
    public void NorDoAllOfThemAtOnce(object nonsense) => Play(Keys.SelectMany(keys => keys), nonsense);

    [Fact]
    public void WhatIsOutOfRangeCountsAsAbsent()
    {
        using var game = new GameDriver()
            .Preset(RegKeys.CurrentLanguageIndex, 4).Preset(RegKeys.EquippedCatSkinIndex, 6)
            .Preset(RegKeys.SelectedBackgroundIndex, -1).Preset(RegKeys.EquippedAccessoryIdxTemplate, 0, 27)
            .Preset(RegKeys.MostRecentlyPlayedLevel, 60).Preset(RegKeys.LevelUnlockedTemplate, 1, 2)
            .Preset(RegKeys.StarUnlockedTemplate, 0, 15).Preset(RegKeys.LastSardineFlagTicks, -1L)
            .Preset(RegKeys.RechargingTicksTemplate, 0, -1L).Preset(RegKeys.RechargingTicksTemplate, 1, -2L)
            .StartWith();
        var save = game.App.LocalSave;

        Assert.Equal(0, game.App.Strings.LanguageIndex);
        Assert.Equal((0, 0, -1), (save.equippedCatSkinIdx, save.selectedBackgroundIdx, save.equippedAccessoryIndices[0]));
        Assert.Equal((0, 0), (save.mostRecentlyPlayedLevelIdx, save.lastSardineFlagTicks));
        Assert.Equal([-1, 0], save.rechargeTicksList[..2]);
        Assert.False(game.App.Worlds[1].unlocked || game.App.Stars.isStarUnlocked(0, 0));
        Assert.Equal(["", ""], [game.App.Strings[-1], game.App.Strings[99999]]);
    }

    private static void Play(IEnumerable<string> keys, object nonsense)
    {
        using var game = new GameDriver().WithLevelsCleared(ClearedLevels).WithoutInterruptions();
        foreach (string key in keys)
            game.Preset(key, nonsense);

        game.Start();
        var title = game.Find<LoadingScene>();
        if (title.stage == LoadingScene.Stage.SelectLanguage)
            title.languageDlg.close();
        game.StepUntil(() => title.stage == LoadingScene.Stage.Ready);
        title.onNextScene();
        game.WaitForScene<GameScene>();
        game.Start(ConstValues.LevelSelectSceneIdx).Step(10);
        game.StartLevel(1).Step(10);
    }
}
