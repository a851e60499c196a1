namespace Tavrin.Engine.Physics;

/// <summary>Finds the pairs of volumes that are near each other, and follows each until it has drifted apart.</summary>
internal sealed class PairSet(List<Volume> volumes, List<FixedJoint> joints, Solver solver, PairEvents events)
{
    private readonly List<Pair> _pairs = [];
    private readonly HashSet<long> _keys = [];
    private readonly Stack<Pair> _spare = [];
    private long _slice;

    /// <summary>A level has some dozens of volumes and few of them move, so trying all beats keeping a tree.</summary>
    public void BeginStep()
    {
        foreach (Volume volume in volumes)
        {
            if (!volume.IsRestless)
                continue;
            foreach (Volume other in volumes)
            {
                if (volume.IsNear(other) && CanMeet(volume, other) && _keys.Add(Pair.KeyOf(volume, other)))
                    Form(volume, other);
            }
        }

        for (int i = _pairs.Count - 1; i >= 0; i--)
        {
            Pair pair = _pairs[i];
            pair.BeginStep(solver);
            if (pair.A.IsNear(pair.B) && CanMeet(pair.A, pair.B))
                continue;
            if (pair.IsTouching)
                events.Add(pair, PairPhase.End);
            Dissolve(i);
        }
    }

    /// <summary>The most that any two volumes that are near each other can gain on one another in the time.</summary>
    public float ClosingDistance(float seconds)
    {
        float speed = 0;
        foreach (Pair pair in _pairs)
            speed = Math.Max(speed, Speed(pair.A) + Speed(pair.B));
        return speed * seconds;

        float Speed(Volume volume) => volume.IsMoving ? volume.Body!.FastestSpeed(seconds) : 0;
    }

    /// <summary>Hands the solver its contacts. A body that is woken needs its own as well, hence the rounds.</summary>
    public void Collide()
    {
        _slice++;
        for (bool woken = true; woken;)
        {
            woken = false;
            foreach (Pair pair in _pairs)
            {
                if (pair.IsTrigger || pair.TestedIn == _slice || !pair.NeedsTest)
                    continue;
                bool wasTouching = pair.IsTouching;
                pair.TestedIn = _slice;
                woken |= pair.Collide(solver, volumes);
                Report(pair, wasTouching);
            }
        }
    }

    public void Sense()
    {
        foreach (Pair pair in _pairs)
        {
            if (!pair.IsTrigger || !pair.NeedsTest)
                continue;
            bool wasTouching = pair.IsTouching;
            pair.Sense();
            Report(pair, wasTouching);
        }
    }

    public void EndStep()
    {
        foreach (Pair pair in _pairs)
        {
            if (pair.IsTouching)
                events.Add(pair, PairPhase.Stay);
        }
    }

    /// <summary>Drops a volume's pairs without a word, and wakes whatever rested on it.</summary>
    public void Forget(Volume volume)
    {
        for (int i = _pairs.Count - 1; i >= 0; i--)
        {
            Pair pair = _pairs[i];
            if (pair.A != volume && pair.B != volume)
                continue;
            if (!pair.IsTrigger)
                pair.Wake();
            Dissolve(i);
        }
    }

    private bool CanMeet(Volume a, Volume b)
    {
        if (a.Body == b.Body || (a.IsTrigger && b.IsTrigger))
            return false;
        if (a.IsTrigger || b.IsTrigger)
            return true;
        if (!a.IsDynamic && !b.IsDynamic)
            return false;
        foreach (FixedJoint joint in joints)
        {
            if (joint.Joins(a.Body, b.Body))
                return false;
        }

        return true;
    }

    private void Form(Volume a, Volume b)
    {
        Pair pair = _spare.Count > 0 ? _spare.Pop() : new Pair();
        pair.Form(a, b);
        _pairs.Add(pair);
    }

    private void Dissolve(int index)
    {
        Pair pair = _pairs[index];
        pair.Part(solver);
        _pairs.RemoveAt(index);
        _keys.Remove(pair.Key);
        _spare.Push(pair);
    }

    private void Report(Pair pair, bool wasTouching)
    {
        if (pair.IsTouching != wasTouching)
            events.Add(pair, wasTouching ? PairPhase.End : PairPhase.Begin);
    }
}
