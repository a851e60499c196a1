using Tavrin.Engine.Physics;

namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>First guesses at a shot, from free flight alone. Bounces and slides are left to real trials.</summary>
internal static class Ballistics
{
    private const float SpeedAtFullPower = 10;
    private const float TimeStep = 1 / 30f;
    private const float LongestFlight = 2.4f;
    private const float WaitStep = 0.25f;

    /// <summary>The feet pass here, above the middle of a box, on their way in.</summary>
    private static readonly Vector2 Mouth = new(0, 0.6f);

    /// <summary>For each angle and moment the best power, the most promising first.</summary>
    public static IEnumerable<Shot> Guess(Survey survey, Goal goal)
    {
        var shuffle = new RandomStream(1);
        var guesses =
            from wait in Waits(survey)
            from angle in Steps(20, 85, 5)
            select Steps(30, Shot.FullPower, 1)
                .Select(power => new Shot(angle, power, wait))
                .Select(shot => (Shot: shot, Miss: Miss(survey, goal, shot)))
                .MinBy(guess => guess.Miss);

        // Among equally good guesses, gentle shots have the widest windows and early ones are the quickest to try.
        // The shuffle keeps them from all being of one moment, at which the way may be barred.
        return guesses
            .OrderBy(guess => MathF.Round(guess.Miss * 3))
            .ThenBy(guess => guess.Shot.Power + (survey.IsTimed ? 8 * guess.Shot.Wait + shuffle.Range(0f, 24f) : 0))
            .Select(guess => guess.Shot);
    }

    public static IEnumerable<float> Steps(float first, float last, float step) =>
        Enumerable.Range(0, (int)((last - first) / step) + 1).Select(i => first + i * step);

    private static IEnumerable<float> Waits(Survey survey) =>
        survey.IsTimed ? Steps(1.25f, Survey.LongestWait, WaitStep) : [Shot.UsualWait];

    private static float Miss(Survey survey, Goal goal, Shot shot)
    {
        var start = survey.At(shot.Wait);
        var velocity = shot.Direction * (SpeedAtFullPower * shot.Power / Shot.FullPower) + start.Boost;
        Span<float> fruitGaps = stackalloc float[goal.Fruit.Length];
        fruitGaps.Fill(float.MaxValue);

        float best = float.MaxValue;
        for (float time = 0; time < LongestFlight; time += TimeStep)
        {
            var feet = start.Cat + velocity * time + PhysicsWorld.Gravity.XY() * (time * time / 2);
            float miss = Vector2.Distance(feet, survey.At(shot.Wait + time).Boxes[goal.Box] + Mouth);
            for (int i = 0; i < fruitGaps.Length; i++)
            {
                float gap = Vector2.Distance(feet + LevelRun.BodyOffset, survey.Fruit[goal.Fruit[i]]);
                fruitGaps[i] = MathF.Min(fruitGaps[i], MathF.Max(0, gap - Goal.FruitReach / 2));
                miss += fruitGaps[i];
            }

            best = MathF.Min(best, miss);
        }

        return best;
    }
}
