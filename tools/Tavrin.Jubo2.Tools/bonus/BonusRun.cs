using Tavrin.Engine.Headless;
using Tavrin.Jubo2.Tools.Levels;
using Controller = Tavrin.Jubo2.BonusMode.BonusMode;

namespace Tavrin.Jubo2.Tools.Bonus;

/// <summary>Plays the bonus scene that a headless game is in, with the pointer alone.</summary>
public sealed class BonusRun(HeadlessHost game)
{
    public const float LongestRun = 90;

    public Controller Scene => (Controller)Jubo.Instance.Scene!;

    public bool IsOver => Scene.state == Controller.State.ShowResult;

    public void AwaitAim() => game.StepUntil(() => Scene.state == Controller.State.Ready);

    public void Sling(Shot shot)
    {
        AwaitAim();
        game.Pull(Scene.slingshotCtrl, shot);
        game.PointerUp();
    }

    /// <returns>How many seconds the run lasted, or the longest allowed if it has not ended.</returns>
    public float Play(Shot shot)
    {
        Sling(shot);
        int frames = 0;
        for (; !IsOver && frames < LongestRun * FrameClock.FramesPerSecond; frames++)
            game.Step();
        return frames * FrameClock.FrameLength;
    }
}
