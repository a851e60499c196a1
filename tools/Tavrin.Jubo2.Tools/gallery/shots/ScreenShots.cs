/*
 * Adds pictures of the title, the loading scene and the screens over a level to a shot list. The
 * leap and ready entries start through OpenTitle, which presets the language dialog as shown;
 * first-launch starts without that preset. The screen entries share OverALevel: it starts the
 * level, lets it run for 1.5 seconds and only then calls the entry's own action to open the
 * screen.
 */
namespace Tavrin.Jubo2.Tools.Gallery;

/// <summary>The title, the way between scenes, and the screens that lie over a level.</summary>
internal sealed class ScreenShots : IShots
{
    private const int Record = 2;

    public void AddTo(ShotList shots)
    {
        shots.Add("title/first-launch", studio => studio.Start().StepSeconds(1));
        shots.Add("title/leap", studio =>
        {
            OpenTitle(studio);
            // The waits add up, so the sheet shows the title 0, 0.8, 1.8 and 3.8 seconds after the
            // start.
            foreach (float seconds in (float[])[0, 0.8f, 1, 2])
            {
                studio.StepSeconds(seconds);
                studio.AddToSheet();
            }
        });
        shots.Add("title/ready", studio => OpenTitle(studio).StepSeconds(3.9f));
        shots.Add("title/intermediate", studio =>
        {
            studio.StartWith();
            studio.App.transitViaLoadingScene(ConstValues.TutorialSceneIdx);
            studio.Step(3);
        });

        OverALevel(shots, "pause", studio => studio.Click("Pause"));
        OverALevel(shots, "screenshot", studio =>
        {
            studio.Click("Pause");
            studio.ClickWhenReady("Row/Screenshot");
        });
        OverALevel(shots, "continue", studio => studio.Bus.send(GameCommand.ShowContinueDialog, null, iv: 15, fv1: 2));
        OverALevel(shots, "skip", studio => studio.Bus.send(GameCommand.ShowContinueDialog, null, iv: 25, fv1: 0));
        OverALevel(shots, "game-over", studio => End(studio, LevelControl.State.GameOver));
        OverALevel(shots, "cleared", studio =>
        {
            // Stars 0 and 2 leave a gap at 1, and they are awarded before End asks for the menu.
            studio.App.Stars.awardStar(0);
            studio.App.Stars.awardStar(2);
            End(studio, LevelControl.State.EndOfLevel);
        });
    }

    private static GameDriver OpenTitle(Studio studio) =>
        studio.Preset(RegKeys.ShownFirstLanguageDialog, true).Start();

    private static void OverALevel(ShotList shots, string name, Action<Studio> arrange) =>
        shots.AddInEveryLanguage($"screens/{name}", studio =>
        {
            studio.WithoutInterruptions().StartLevel(Record);
            studio.App.Ads.loadFirstAds();
            studio.StepSeconds(1.5f);
            arrange(studio);
        });

    private static void End(Studio studio, LevelControl.State state)
    {
        // Both endings use one command: bv is true for EndOfLevel alone, and ov1 carries the state
        // itself.
        studio.Bus.send(GameCommand.ShowEndOfLevelMenu, null, bv: state == LevelControl.State.EndOfLevel, ov1: state);
        studio.StepSeconds(1);
    }
}
