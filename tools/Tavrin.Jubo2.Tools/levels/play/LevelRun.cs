using Tavrin.Engine.Headless;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>Plays the level that a headless game is in, with the pointer alone.</summary>
public sealed class LevelRun(HeadlessHost game)
{
    public const float LongestRound = 15;

    /// <summary>Press, move and release.</summary>
    private const int GestureFrames = 3;

    /// <summary>From the cat's feet to the middle of its body.</summary>
    public static Vector2 BodyOffset => new(0, 0.35f);

    public HeadlessHost Game => game;

    /// <summary>The controller of the moment. A rewind replaces it.</summary>
    public LevelControl Level => (LevelControl)Jubo.Instance.Scene!;

    public bool CanAim =>
        Jubo.Instance.Scene is LevelControl { state: LevelControl.State.Ready or LevelControl.State.Aiming };

    /// <summary>The indices of the fruit that have been collected in this run.</summary>
    public int[] Fruit =>
        [.. Enumerable.Range(0, Level.fruitSet.fruitList.Length).Where(Level.fruitSet.isFruitCollected)];

    /// <summary>The indices of the boxes that are still there.</summary>
    public int[] Boxes => [.. Level.boxes.Where(box => box.Owner.Active).Select(box => box.index)];

    /// <summary>Waits out the opening of the level, or the rewind after a failure.</summary>
    public void AwaitAim() => game.StepUntil(() => CanAim);

    /// <param name="whilePulling">Called in the last frame before the release.</param>
    /// <param name="whileFlying">Called after each frame of the round.</param>
    public Outcome Play(Shot shot, Action? whilePulling = null, Action? whileFlying = null)
    {
        AwaitAim();
        var level = Level;
        var (boxesBefore, fruitBefore) = (Boxes, Fruit);
        var outcome = new Outcome(level.boxes.Length, level.fruitSet.fruitList.Length);

        int heldFrames = Maths.RoundToInt(shot.Wait * FrameClock.FramesPerSecond) - GestureFrames;
        Pull(shot);
        for (int i = 0; i < heldFrames && CanAim; i++)
            game.Step();
        whilePulling?.Invoke();
        game.PointerUp();

        Watch(level, outcome);
        while (level.state == LevelControl.State.Simulation && outcome.Seconds < LongestRound)
        {
            game.Step();
            Watch(level, outcome);
            whileFlying?.Invoke();
        }

        outcome.Boxes = [.. boxesBefore.Except(Boxes)];
        outcome.Fruit = [.. Fruit.Except(fruitBefore)];
        outcome.Ending = EndingOf(level, outcome);
        return outcome;
    }

    /// <summary>Presses and drags, and holds on.</summary>
    public void Pull(Shot shot) => game.Pull(Level.slingshotCtrl, shot);

    private static void Watch(LevelControl level, Outcome outcome)
    {
        var feet = level.cat.tr.Position.XY();
        outcome.Path.Add(feet);
        for (int i = 0; i < level.boxes.Length; i++)
            Narrow(ref outcome.BoxGaps[i], feet, level.boxes[i].tr);
        for (int i = 0; i < outcome.FruitGaps.Length; i++)
            Narrow(ref outcome.FruitGaps[i], feet + BodyOffset, level.fruitSet.fruitList[i].tr);

        static void Narrow(ref float gap, Vector2 cat, Transform target) =>
            gap = MathF.Min(gap, Vector2.Distance(cat, target.Position.XY()));
    }

    private Ending EndingOf(LevelControl level, Outcome outcome)
    {
        if (level.state == LevelControl.State.Simulation)
            return Ending.Stuck;
        if (outcome.Boxes.Length > 0)
            return CanAim ? Ending.InBox : Ending.Cleared;
        if (level.cat.state.PrimaryState == MainStates.Dead)
            return Ending.Fell;
        return level.IsSquashed ? Ending.Crushed : Ending.Missed;
    }
}
