/*
 * Builds a route one shot at a time. Solve asks FindLeg for a leg from the current position, adds
 * it to Route and moves on to the position after that shot, until a shot clears the level or no
 * leg is found. FindLeg makes a Goal from the survey and the hint, and hands it to ShotSearch with
 * the stored and hinted shots to try first. Route.Count is the index of the leg being sought, so
 * it also picks the hint and the stored shot; a leg must not be added before its search is over.
 */
using Tavrin.Engine.Content;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>Finds a route through a level, box by box, that takes every fruit and that a person could play.</summary>
public sealed class LevelSolver(LevelSource level, TextWriter report)
{
    private readonly Window _needed = Window.ForBox(level.Record);
    private readonly Hint[] _hints = Hint.Of(level);
    private readonly Shot[] _stored = Solution.Read(level);

    public List<Leg> Route { get; } = [];

    /// <summary>
    /// Turns false at the first narrow window and stays so. Solve can still return true then, so
    /// the two have to be read together.
    /// </summary>
    public bool WindowsAreWide { get; private set; } = true;

    /// <summary>Says whether the route clears the level with every fruit.</summary>
    public bool Solve()
    {
        for (var position = new Position(level); FindLeg(position) is { } leg; position = position.After(leg.Shot))
        {
            Route.Add(leg);
            var outcome = position.Try(leg.Shot);
            report.WriteLine($"  {Route.Count}. {leg.Shot}  {leg.Summary}  -> {outcome}");
            Demand(leg.BoxWindow, _needed, "box");
            if (leg.FruitWindow is { } fruitWindow)
                Demand(fruitWindow, _needed.Halved, "fruit");
            if (outcome.Ending != Ending.Cleared)
                continue;

            // The survey dates from before this shot, so the fruit that the shot has just taken is
            // subtracted.
            int[] left = [.. position.Survey.FruitLeft.Except(outcome.Fruit)];
            if (left.Length > 0)
                report.WriteLine($"  UNSOLVED: the route leaves fruit {Outcome.Numbers(left)}");
            return left.Length == 0;
        }

        return false;
    }

    private Leg? FindLeg(Position position)
    {
        var hint = _hints.ElementAtOrDefault(Route.Count) ?? new Hint();
        var goal = GoalOf(position.Survey, hint);
        var search = new ShotSearch(position, goal, [.. _stored.Skip(Route.Count).Take(1), .. hint.Shots]);
        if (search.Widest(goal.Fruit.Length > 0 ? _needed.Halved : _needed) is not var (shot, window))
        {
            Explain(position, goal, search);
            return null;
        }

        // Fruit that the shot takes by the way must be as fair to get as the rest.
        if (position.Try(shot).Fruit is var taken && taken.Length > goal.Fruit.Length)
        {
            // The shot took exactly this fruit, so as the known shot it meets the new goal too.
            // Widest therefore has at least one window to return, and the result cannot be null.
            goal = goal with { Fruit = taken };
            (shot, window) = new ShotSearch(position, goal, [shot]).Widest(_needed.Halved)!.Value;
        }

        if (goal.Fruit.Length == 0)
            return new Leg(goal, shot, window, null);

        // The fruit may ask for a trick shot, as long as there is an easier way to the box alone.
        var boxWindow = new WindowGauge(position, goal.BoxOnly).Around(shot);
        // This window may belong to another shot than the leg's own. The search cannot come back
        // empty, since the known shot already ends in the box.
        if (boxWindow.Over(_needed) < 1)
            boxWindow = new ShotSearch(position, goal.BoxOnly, [shot]).Widest(_needed)!.Value.Window;
        return new Leg(goal, shot, boxWindow, window);
    }

    /// <summary>Unless a hint says otherwise: the next box, with the fruit to the left of its middle.</summary>
    private Goal GoalOf(Survey survey, Hint hint)
    {
        var boxes = survey.At(0).Boxes;
        // Hints count from 1 and the code from 0. Without a box in the hint the subtraction gives
        // null, and the survey's choice is used.
        int box = hint.Box - 1 ?? survey.NextBox;
        int[]? named = hint.Fruit?.Select(number => number - 1).ToArray();
        if (!survey.BoxesLeft.Contains(box) || named?.Except(survey.FruitLeft).Any() == true)
            throw new ContentException($"{level.Path}.yaml: hint {Route.Count + 1} names a box or fruit that is gone");

        // An empty list counts as named: the shot must then leave all the remaining fruit alone.
        if (named is not null)
            return new Goal(box, named, [.. survey.FruitLeft.Except(named)]);

        // The last box has no limit, so fruit to the right of it is asked for as well.
        float limit = box == boxes.Length - 1 ? float.MaxValue : boxes[box].X;
        return new Goal(box, [.. survey.FruitLeft.Where(fruit => survey.Fruit[fruit].X <= limit)], []);
    }

    /// <summary>
    /// The tightest measure decides. Where 6° and 8% are needed, a window of 9° and 6% scores 0.75
    /// and is too narrow, although its angle alone scores 1.5.
    /// </summary>
    private void Demand(Window window, Window needed, string what)
    {
        if (window.Over(needed) >= 1)
            return;

        WindowsAreWide = false;
        report.WriteLine($"     TOO NARROW: the {what} window is {window}, and {needed} is needed");
    }

    private void Explain(Position position, Goal goal, ShotSearch search)
    {
        var trials = position.Tried.ToArray();
        var (shot, outcome) = search.Nearest;
        report.WriteLine($"  {Route.Count + 1}. UNSOLVED: none of {trials.Length} shots from "
            + $"{Outcome.InBlocks(position.Survey.At(0).Cat)} reaches {goal}");
        report.WriteLine($"     nearest: {shot} -> {outcome}");

        // Tells two failures apart: no shot gets into the box, or some do but without meeting the
        // demands on fruit.
        var intoBox = trials.Where(trial => trial.Outcome.Boxes.Contains(goal.Box)).ToArray();
        if (intoBox.Length == 0)
        {
            float gap = trials.Min(trial => trial.Outcome.BoxGaps[goal.Box]) / LevelFile.Block;
            report.WriteLine($"     no shot enters the box; the closest passes {gap:0.0} blocks from its foot");
            return;
        }

        foreach (int fruit in goal.Fruit)
        {
            var place = position.Survey.Fruit[fruit];
            // The path follows the feet, so it is shifted to the body before it is compared with
            // the fruit.
            var closest = intoBox.SelectMany(trial => trial.Outcome.Path).Select(feet => feet + LevelRun.BodyOffset)
                .MinBy(body => Vector2.Distance(body, place));
            int count = intoBox.Count(trial => trial.Outcome.Fruit.Contains(fruit));
            report.WriteLine($"     fruit {fruit + 1} at {Outcome.InBlocks(place)} is taken by {count} of the "
                + $"{intoBox.Length} shots into the box, which come as near as {Outcome.InBlocks(closest)}");
        }
    }
}
