/*
 * Takes the title scene through its ways out: language choice, start button, sign-in, back key and
 * the intermediate loading scene. Tests put stored values in place before starting the game, then
 * drive frames until a condition holds and look at the scene, the sound or the stored flags. Title
 * is looked up anew at each use, so a test that leaves the scene keeps its own reference.
 */
using Tavrin.Engine.Audio;
using Tavrin.Engine.UI;

namespace Tavrin.Jubo2.Tests;

public sealed class TitleTests : IDisposable
{
    private const string StartButton = "Start/Pulse";

    private readonly GameDriver _game = new();

    private LoadingScene Title => _game.Find<LoadingScene>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheFirstLaunchAsksForALanguageOnceAndLeadsToTheTutorial()
    {
        _game.Start().StepSeconds(1);
        Assert.False(Title.progressGroup.Active);

        _game.ClickWhenReady("Spanish");
        _game.ClickWhenReady("Language/Frame/Buttons/Ok");
        Assert.Equal(0.5f, Title.progressImg.Fill, tolerance: 0.1f);
        _game.StepUntil(() => _game.CanClick(StartButton));
        string caption = Title.startBtnObj.GetInChildren<Label>()!.Text;
        // Spanish is language 1, so the caption has to be text.start in that language.
        Assert.Equal(_game.App.Strings[GameDriver.Content.NamedNumbers("text.start")!.Value, 1], caption);

        _game.Relaunch();
        // No language is clicked this time: the stored choice must lead to the start button, and
        // from there to level record 0.
        _game.Start().ClickWhenReady(StartButton);

        Assert.Equal(0, _game.WaitForScene<LevelControl>().LevelRecordIndex);
        Assert.Equal(1, _game.App.Strings.LanguageIndex);
    }

    [Fact]
    public void AnImpatientPlayerGetsToTheMapOnceAndWhole()
    {
        _game.WithLevelsCleared(12).WithoutInterruptions().Preset(RegKeys.PreviouslySignedIn, true).Start();
        var title = Title;
        _game.StepUntil(() => _game.CanClick(StartButton));

        // Leaving empties App.Scene until the map is there. Both back requests are made after
        // that, and then the title is left a second time; none of it may load another scene or
        // replace the map.
        title.onNextScene();
        Assert.Null(_game.App.Scene);
        Jubo.Bus.trigger(LevelEvents.EscapeButtonTapped, this);
        _game.Press(Key.Escape);
        var map = _game.App.Scene;
        title.onNextScene();
        _game.App.activateReadyScene();
        _game.Step(3);

        Assert.NotNull(map);
        Assert.Same(map, _game.App.Scene);
        Assert.Equal([ConstValues.LevelSelectSceneIdx], _game.Engine.Scenes.Loaded.Select(scene => scene.Index));
        Assert.False(Stored.getFlag(RegKeys.JustTransitFromLoading));
    }

    [Fact]
    public void TheTitleHasNoMusicUntilStart()
    {
        _game.Listen();
        _game.WithoutInterruptions().Start().StepUntil(() => _game.CanClick(StartButton));
        _game.StepSeconds(3);
        // Drops the sound gathered so far, so that the peak below covers only the three seconds
        // that follow.
        _ = _game.TakeSound();
        _game.StepSeconds(3);
        Assert.Equal(0, Pcm.Peak(_game.TakeSound()));

        _game.Click(StartButton);
        _game.StepSeconds(1);
        Assert.InRange(Pcm.Peak(_game.TakeSound()), 0.01f, 1);
    }

    [Fact]
    public void TheBackKeyAsksBeforeQuitting()
    {
        _game.WithoutInterruptions().Start();
        _game.Press(Key.Escape);
        _game.Press(Key.Escape);
        // The second press takes back the first, so neither the dialog nor a request to quit may
        // be left.
        Assert.False(Title.confirmExitDlg.Owner.Active || _game.Engine.QuitRequested);

        _game.Press(Key.Escape);
        _game.ClickWhenReady("ConfirmExit/Frame/Buttons/Yes");

        Assert.True(_game.Engine.QuitRequested);
    }

    [Theory]
    [InlineData(true, 0, 1)]
    [InlineData(false, 19.9f, 20.1f)]
    public void ASignedInPlayerWaitsForTheAchievementsButNotForEver(bool serviceAnswers, float least, float most)
    {
        _game.Services.Games.LoadsAchievements = serviceAnswers;
        _game.Services.Games.Achievements.Add((GameDriver.Database.achievements[0].androidId, true));
        _game.WithoutInterruptions().Preset(RegKeys.PreviouslySignedIn, true).Start();
        _game.StepUntil(() => Title.stage == LoadingScene.Stage.InitializeServices);
        FakeGamesService.SignIn(_game.App);

        // StepUntil returns frames, 60 to the second. Without an answer the title gives up after
        // about 20 seconds, inside the limit of 30; with one it is ready within a second.
        float seconds = _game.StepUntil(() => Title.stage == LoadingScene.Stage.Ready, 30) / 60f;

        Assert.InRange(seconds, least, most);
        Assert.Equal(serviceAnswers ? 1 : 0, _game.App.Achievements.UnlockedCount);
    }

    [Fact]
    public void TheIntermediateSceneCountsToAHundredAndMakesWay()
    {
        _game.WithoutInterruptions().StartWith().App.transitViaLoadingScene(ConstValues.TutorialSceneIdx + 1);
        var label = _game.WaitForScene<IntermediateLoading>().progressLabel;
        List<int> shown = [];
        while (_game.App.Scene is IntermediateLoading)
        {
            _game.Step();
            // The label was fetched before the loop because this step may already have left the
            // scene; its text is read once more even then.
            shown.Add(int.Parse(label.Text.TrimEnd('%')));
        }

        // Sorting changes nothing if the numbers never fall; repeats are allowed.
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(100, shown[^1]);
        Assert.Equal(1, _game.WaitForScene<LevelControl>().LevelRecordIndex);
    }

    [Theory]
    [InlineData(null, false, false)]
    [InlineData(10000, true, true)]
    [InlineData(10100, true, false)]
    [InlineData(10200, false, false)]
    public void AnUpgradeDoesNotRepeatAnsweredQuestions(int? version, bool languageAsked, bool reminderAsked)
    {
        if (version is not null)
            _game.Preset(RegKeys.VersionNumber, version);
        _game.Preset(RegKeys.UseDailyGiftNotification, true).StartWith();

        // 10000 counts as having answered both questions, 10100 marks only the language, and 10200
        // is treated like no version at all.
        Assert.Equal(languageAsked, Stored.getFlag(RegKeys.ShownFirstLanguageDialog));
        Assert.Equal(reminderAsked, Stored.getFlag(RegKeys.PromptedForDailyGiftNotification));
        Assert.Equal(10100, Stored.getInt(RegKeys.VersionNumber));
    }
}
