using Tavrin.Jubo2.Tools.Bonus;
using Tavrin.Jubo2.Tools.Levels;

namespace Tavrin.Jubo2.Tests.Playthrough;

/// <summary>
/// Someone who has only the pointer and the back key. They look at the game to decide what to do, but never reach in.
/// </summary>
internal sealed partial class Player : IDisposable
{
    private const int FramesBetweenLooks = 10;
    private const int PatienceInFrames = 120 * FrameClock.FramesPerSecond;

    private static readonly Shot HardAndLow = new(25, 100);

    /// <summary>What they click whenever it is offered: they read every page and say yes to everything.</summary>
    private static readonly string[] Invitations =
        ["Margin/Turn", "Mascot/Speech/Answers/Yes", "Mascot/Speech/Next", "Interface/Back", "WakeUp"];

    private readonly DirectoryInfo _dataFolder = Directory.CreateTempSubdirectory("jubo2-");

    public Player()
    {
        Game = new GameDriver { DataFolder = _dataFolder.FullName };
        Game.Services.PlayVideo = CatNapCard.show;
        Run = new LevelRun(Game);
    }

    public GameDriver Game { get; }

    public int BonusRuns { get; private set; }

    private LevelRun Run { get; }

    public void Dispose()
    {
        Game.Dispose();
        _dataFolder.Delete(recursive: true);
    }

    public void LaunchForTheFirstTime(string language) =>
        Game.Start().ClickThrough(language, "Frame/Buttons/Ok", "Start");

    /// <summary>Closes the game, wherever it is, and comes back later.</summary>
    public void ComeBackAfter(TimeSpan absence)
    {
        Game.Relaunch();
        Game.Time.Advance(absence);
        Game.Start().ClickWhenReady("Start");
        Game.StepUntil(() => Game.App.Scene is not LoadingScene);
    }

    /// <summary>Goes along with whatever the game puts up, and does the errand whenever it puts up nothing.</summary>
    private void CarryOnUntil(Func<bool> arrived, string goal, Action? errand = null)
    {
        for (int frame = 0; !arrived(); frame++)
        {
            Assert.True(frame < PatienceInFrames, $"stuck in {Game.App.Scene?.Owner} on the way to {goal}");
            if (frame % FramesBetweenLooks == 0 && !GoAlong())
                errand?.Invoke();
            if (!arrived())
                Game.Step();
        }
    }

    private bool GoAlong()
    {
        if (Game.Indicated != null)
            Game.FollowPointer();
        else if ((Game.PrizeButton ?? Invitations.FirstOrDefault(Game.CanClick)) is { } button)
            Game.ClickWhenReady(button);
        else if (Game.App.Scene is BonusMode.BonusMode { state: BonusMode.BonusMode.State.Ready })
            PlayBonusRun();
        else
            return false;
        return true;
    }

    private void PlayBonusRun()
    {
        new BonusRun(Game).Play(HardAndLow);
        Game.ClickWhenReady("Frame/Home");
        BonusRuns++;
    }
}
