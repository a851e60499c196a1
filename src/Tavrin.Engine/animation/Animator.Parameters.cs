/*
 * Holds an animator's parameters and pending triggers, and decides from them which state comes
 * next. Both are keyed by the hash of their name, and flags are stored as 0 or 1. OnAnimate asks
 * NextState once a frame, where a trigger outranks the conditions, and these outrank a state's
 * Then.
 */
namespace Tavrin.Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<int, int> _parameters = [];
    private readonly HashSet<int> _triggers = [];

    /// <summary>The number that stands for a parameter's or state's name, the same in every run (FNV-1a).</summary>
    public static int Hash(string name)
    {
        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    /// <summary>A parameter is 0, or false, until it is set.</summary>
    public int GetInt(int parameter) => _parameters.GetValueOrDefault(parameter);

    public int GetInt(string parameter) => GetInt(Hash(parameter));

    public bool GetBool(string parameter) => GetInt(parameter) != 0;

    public void SetInt(int parameter, int value) => _parameters[parameter] = value;

    public void SetInt(string parameter, int value) => SetInt(Hash(parameter), value);

    /// <summary>
    /// Exactly 1, because a condition written as true is compared with 1.
    /// </summary>
    public void SetBool(int parameter, bool value) => SetInt(parameter, value ? 1 : 0);

    public void SetBool(string parameter, bool value) => SetBool(Hash(parameter), value);

    /// <summary>
    /// Waits until a state takes it, it is reset or the object is deactivated; setting it twice
    /// before then counts once.
    /// </summary>
    public void SetTrigger(int trigger) => _triggers.Add(trigger);

    public void SetTrigger(string trigger) => SetTrigger(Hash(trigger));

    public void ResetTrigger(int trigger) => _triggers.Remove(trigger);

    private AnimatorState? NextState()
    {
        var chosenBefore = _chosen;
        // Updated even when a trigger wins below, so that the next frame does not take an old
        // change of choice for a new one and leave the triggered state.
        _chosen = Choose();

        foreach (var state in Graph.All)
        {
            // Uses up one trigger per call, the earliest state's first; the rest wait for later
            // frames.
            if (state.TriggerHash is { } trigger && _triggers.Remove(trigger))
                return state;
        }

        if (_state == null)
            return _chosen ?? Graph.All[0];

        // A state without conditions was entered for another reason, and stays until the choice changes.
        if (_chosen != chosenBefore || !Holds(_state))
        {
            if ((_chosen ?? Graph.All[0]) is var wanted && wanted != _state)
                return wanted;
        }

        // A clip of 0.3 seconds gets here once its time reaches 0.3, looping or not.
        return _state.Then is { } then && NormalizedTime >= 1f ? Graph.Find(Hash(then)) : null;
    }

    private AnimatorState? Choose()
    {
        foreach (var state in Graph.All)
        {
            // Holds is true of an empty list, so states without conditions must be skipped here.
            if (state.Conditions.Length > 0 && Holds(state))
                return state;
        }

        return null;
    }

    private bool Holds(AnimatorState state)
    {
        foreach (var (parameter, value) in state.Conditions)
        {
            if (GetInt(parameter) != value)
                return false;
        }

        return true;
    }
}
