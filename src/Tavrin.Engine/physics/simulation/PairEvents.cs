namespace Tavrin.Engine.Physics;

/// <summary>Keeps a step's touches in the order that they happened, and tells the components once it is over.</summary>
internal sealed class PairEvents
{
    private readonly List<Event> _events = [];

    public void Add(Pair pair, PairPhase phase) =>
        _events.Add(new Event(pair.A, pair.B, pair.Key, phase, pair.Overlap));

    public void Send()
    {
        foreach (Event e in _events)
        {
            if (!e.B.IsTrigger)
                Tell(e, e.A, new Contact(e.B.Collider, e.Overlap.OnB, -e.Overlap.Normal));
            if (!e.A.IsTrigger)
                Tell(e, e.B, new Contact(e.A.Collider, e.Overlap.OnA, e.Overlap.Normal));
        }

        _events.Clear();
    }

    private static void Tell(in Event e, Volume side, in Contact contact)
    {
        SceneObject owner = side.Collider.Owner;
        Tell(e, owner, contact, side.IsTrigger);
        if (!side.IsTrigger && side.Body?.Body.Owner is { } whole && whole != owner)
            Tell(e, whole, contact, byTrigger: false);
    }

    private static void Tell(in Event e, SceneObject listener, in Contact contact, bool byTrigger)
    {
        // A hook may switch either collider off, which changes its id and silences the pair from there on.
        if (Pair.KeyOf(e.A, e.B) != e.Key)
            return;
        for (int i = 0; i < listener.Components.Count; i++)
            listener.Components[i].Feel(e.Phase, contact, byTrigger);
    }

    private readonly record struct Event(Volume A, Volume B, long Key, PairPhase Phase, Overlap Overlap);
}
