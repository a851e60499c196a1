/*
 * Holds the running tweens and moves them all on with each Advance. The transform methods read the
 * present value once, then hand Start a closure that blends from it to the goal. Start marks
 * tweens of the same target and channel as done before it adds the new one, and Advance drops
 * finished tweens after its pass.
 */
namespace Tavrin.Engine.Animation;

/// <summary>Changes transforms over time, from where they are now. A new tween replaces one of its kind.</summary>
public sealed class Tweens
{
    private readonly List<Tween> _running = [];

    public Tween Scale(Transform target, Vector3 to, float duration, Ease ease = Ease.Linear)
    {
        var from = target.LocalScale;
        return Start(target, nameof(Scale), duration, ease, t => target.LocalScale = Vector3.Lerp(from, to, t));
    }

    public Tween Move(Transform target, Vector3 to, float duration, Ease ease = Ease.Linear)
    {
        var from = target.Position;
        return Start(target, nameof(Move), duration, ease, t => target.Position = Vector3.Lerp(from, to, t));
    }

    public Tween MoveLocal(Transform target, Vector3 to, float duration, Ease ease = Ease.Linear)
    {
        var from = target.LocalPosition;
        // Shares the channel of Move, so a local and a world move replace each other instead of
        // both writing the position.
        return Start(target, nameof(Move), duration, ease, t => target.LocalPosition = Vector3.Lerp(from, to, t));
    }

    public Tween Rotate(Transform target, Quaternion to, float duration, Ease ease = Ease.Linear)
    {
        var from = target.Rotation;
        return Start(target, nameof(Rotate), duration, ease, t => target.Rotation = Quaternion.Slerp(from, to, t));
    }

    /// <summary>A tween of any other kind: <paramref name="apply"/> gets the eased share of the way.</summary>
    public Tween Start(Transform target, string channel, float duration, Ease ease, Action<float> apply)
    {
        Stop(target, channel);
        var tween = new Tween(target, channel, duration, ease, apply);
        _running.Add(tween);
        return tween;
    }

    /// <summary>Ends a target's tweens where they stand.</summary>
    public void Stop(Transform target, string? channel = null)
    {
        // Only marks tweens and leaves the list alone, so a callback may call this while Advance
        // is walking it.
        foreach (var tween in _running)
        {
            if (tween.Target == target && (channel ?? tween.Channel) == tween.Channel)
                tween.Stop();
        }
    }

    internal void Advance(FrameClock clock)
    {
        // The count is taken first: a tween started by a callback is appended and waits for the
        // next Advance.
        for (int i = 0, count = _running.Count; i < count; i++)
        {
            try
            {
                _running[i].Advance(clock);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }

        _running.RemoveAll(static tween => tween.IsDone);
    }
}
