namespace Tavrin.Engine;

/// <summary>Resumes routines in the order in which they were started.</summary>
internal sealed class RoutineScheduler(FrameClock clock)
{
    private readonly List<Routine> _routines = [];

    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(clock);
    }

    public void StopAll(Component host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Resume(bool afterPhysics)
    {
        // Routines started during the pass have had their step already.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsDue(clock, afterPhysics))
                _routines[i].Resume(clock);
        }

        _routines.RemoveAll(static routine => routine.IsDone);
    }
}
