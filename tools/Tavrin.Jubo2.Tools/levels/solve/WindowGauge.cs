namespace Tavrin.Jubo2.Tools.Levels;

/// <summary>Measures the window round a good shot, by varying one thing at a time until it fails.</summary>
internal sealed class WindowGauge(Position position, Goal goal)
{
    private const int MostMoves = 3;
    private const int Halvings = 2;

    private static readonly Axis Power = new(shot => shot.Power, (shot, value) => shot with { Power = value }, 2, 12);
    private static readonly Axis Angle = new(shot => shot.Angle, (shot, value) => shot with { Angle = value }, 2, 12);
    private static readonly Axis Wait = new(shot => shot.Wait, (shot, value) => shot with { Wait = value }, 0.2f, 0.8f);

    private Axis[] Axes => position.Survey.IsTimed ? [Power, Angle, Wait] : [Power, Angle];

    public Window Around(Shot shot)
    {
        var spans = Axes.AsParallel().AsOrdered().Select(axis => Span(shot, axis));
        float[] widths = [.. spans.Select(span => span.High - span.Low)];
        return new Window(widths[1], widths[0], widths.Length > 2 ? widths[2] : null);
    }

    /// <summary>Moves a shot towards the middle of its window, where that is widest and a replay is safest.</summary>
    public Shot Centre(Shot shot)
    {
        for (int move = 0; move < MostMoves; move++)
        {
            var before = shot;
            foreach (var axis in Axes)
            {
                var (low, high) = Span(shot, axis);
                var middle = axis.With(shot, (low + high) / 2).Normalised;
                if (MathF.Abs(axis.Of(middle) - axis.Of(shot)) > (high - low) / 6 && Works(middle))
                    shot = middle;
            }

            if (shot == before)
                break;
        }

        return shot;
    }

    private (float Low, float High) Span(Shot shot, Axis axis)
    {
        float low = 0, high = 0;
        Parallel.Invoke(() => low = Edge(shot, axis, -1), () => high = Edge(shot, axis, 1));
        return (low, high);
    }

    // The samples lie on a fixed grid, so that measuring the same line again costs nothing.
    private float Edge(Shot shot, Axis axis, int way)
    {
        float start = axis.Of(shot), good = start;
        float next = (MathF.Floor(way * start / axis.Step + 0.001f) + 1) * axis.Step * way;
        for (; Works(axis.With(shot, next)); next += way * axis.Step)
        {
            good = next;
            if (MathF.Abs(good - start) >= axis.Reach)
                return start + way * axis.Reach;
        }

        for (int i = 0; i < Halvings; i++)
        {
            float between = (good + next) / 2;
            (good, next) = Works(axis.With(shot, between)) ? (between, next) : (good, between);
        }

        return Math.Clamp((good + next) / 2, start - axis.Reach, start + axis.Reach);
    }

    // The game makes a level or a full shot of a pull that goes beyond, but too weak or too early is no shot at all.
    private bool Works(Shot shot) =>
        shot.Power >= Shot.LeastPower && shot.Wait >= Shot.UsualWait && goal.IsMetBy(position.Try(shot));

    /// <param name="Reach">Beyond this on either side, a window is wide enough not to be measured further.</param>
    private sealed record Axis(Func<Shot, float> Of, Func<Shot, float, Shot> With, float Step, float Reach);
}
