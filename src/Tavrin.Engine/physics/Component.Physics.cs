/*
 * Gives components overridable reactions to touches, which do nothing by default, and lets Feel
 * choose one from the phase of the pair and whether a trigger is involved. Contact handlers
 * receive the whole contact, trigger handlers just its collider.
 */
using Tavrin.Engine.Physics;

namespace Tavrin.Engine;

// Contacts are told to the objects of the collider and of its body; a trigger's events only to the trigger's object.
public abstract partial class Component
{
    protected virtual void OnContactBegin(Contact contact) { }

    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Contact contact) { }

    protected virtual void OnTriggerEnter(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    internal void Feel(PairPhase phase, in Contact contact, bool byTrigger)
    {
        // An exception from a handler is logged and stops here, so it does not unwind into whoever
        // called Feel and cut that work short.
        try
        {
            switch (phase, byTrigger)
            {
                case (PairPhase.Begin, false): OnContactBegin(contact); break;
                case (PairPhase.Stay, false): OnContactStay(contact); break;
                case (PairPhase.End, false): OnContactEnd(contact); break;
                case (PairPhase.Begin, true): OnTriggerEnter(contact.Collider); break;
                case (PairPhase.Stay, true): OnTriggerStay(contact.Collider); break;
                case (PairPhase.End, true): OnTriggerExit(contact.Collider); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
