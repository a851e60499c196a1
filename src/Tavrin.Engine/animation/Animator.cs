using Tavrin.Engine.Content;

namespace Tavrin.Engine.Animation;

/// <summary>
/// Plays the state of a graph that its parameters choose. Switching it off freezes it; deactivating its object
/// resets it.
/// </summary>
public sealed partial class Animator : Component, IValidated
{
    private readonly Dictionary<string, AnimationClip> _overrides = [];
    private readonly Dictionary<ContentNode, Signal> _events = new(ReferenceEqualityComparer.Instance);
    private AnimatorState? _state;
    private AnimatorState? _chosen;
    private AnimationClip? _clip;
    private double _time;
    private float _blendTime;
    private float _blendLength;

    public AnimatorGraph Graph { get; set; } = null!;
    public float Speed { get; set; } = 1f;

    /// <summary>Goes on while the game is paused.</summary>
    public bool Unscaled { get; set; }

    public string StateName => (_state ?? Graph.All[0]).Name;

    /// <summary>How many times over the current clip has played: 0.5 is half way, 2 the end of its second loop.</summary>
    public float NormalizedTime => _clip == null ? 0f : (float)(_time / _clip.Length);

    private Rig Rig => field ??= PrepareRig();

    public void Play(string state, float normalizedTime = 0f) => Play(Hash(state), normalizedTime);

    /// <summary>Jumps to a state with no blend. A state that the graph lacks is ignored.</summary>
    public void Play(int stateHash, float normalizedTime = 0f)
    {
        if (Graph.Find(stateHash) is not { } state)
            return;

        _chosen = Choose();
        Enter(state, blend: false);
        _time = normalizedTime * ClipOf(state).Length;
    }

    /// <summary>Starts the current clip over.</summary>
    public void Rewind() => _time = 0;

    /// <summary>Plays another clip wherever the graph has the named one.</summary>
    public void OverrideClip(string clipName, AnimationClip clip) => _overrides[clipName] = clip;

    public IEnumerable<string> FindProblems()
    {
        foreach (var clip in Graph.All.Select(state => state.Clip))
        {
            foreach (var track in clip.Tracks.All.Where(track => track.FindTarget(Owner) == null))
                yield return $"the track at {track.Origin} finds no target '{track.Path}'";

            // Reading a call is what checks it.
            foreach (var calls in clip.Events.Values)
                Bind(calls);
        }
    }

    protected override void OnSwitchOff()
    {
        if (Owner.ActiveInTree)
            return;

        _parameters.Clear();
        _triggers.Clear();
        (_state, _chosen, _clip) = (null, null, null);
    }

    private protected override void OnAnimate()
    {
        if (NextState() is { } next)
            Enter(next, blend: _state != null);
        if (_state is not { } state)
            return;

        var clip = ClipOf(state);
        if (clip != _clip)
            Rig.Begin(_clip = clip);

        float delta = Unscaled ? Clock.UnscaledDelta : Clock.Delta;
        double before = _time;
        _time += delta * Speed;
        _blendTime += delta;

        float weight = _blendLength > 0f ? Maths.SmoothStep(0f, 1f, _blendTime / _blendLength) : 1f;
        Rig.Pose((float)(clip.Loop ? _time % clip.Length : _time), weight);
        CallEvents(clip, before, _time);
    }

    private AnimationClip ClipOf(AnimatorState state) => _overrides.GetValueOrDefault(state.ClipName!, state.Clip);

    /// <summary>Every state is met before play reaches it: entering one in flight builds nothing.</summary>
    private Rig PrepareRig()
    {
        var rig = new Rig(Owner);
        foreach (var state in Graph.All)
        {
            var clip = ClipOf(state);
            rig.Prepare(clip);
            _ = clip.Length;
        }
        return rig;
    }

    private Signal Bind(ContentNode calls) => new ContentReader(Graph.Library, Owner).Read<Signal>(calls);

    private void Enter(AnimatorState state, bool blend)
    {
        (_state, _time, _blendTime) = (state, 0, 0f);
        _blendLength = blend ? state.Blend ?? Graph.Blend : 0f;
        Rig.Begin(_clip = ClipOf(state));
    }

    private void CallEvents(AnimationClip clip, double from, double to)
    {
        foreach (var (time, calls) in clip.Events)
        {
            double due = clip.Loop ? time + Math.Max(0, Math.Ceiling((from - time) / clip.Length)) * clip.Length : time;
            if (due < from || due >= to || !IsOn)
                continue;

            if (!_events.TryGetValue(calls, out var signal))
                _events[calls] = signal = Bind(calls);
            signal.Invoke();
        }
    }
}
