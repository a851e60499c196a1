/*
 * Keeps one list of components per recurring hook, filled by Enlist when a component switches on.
 * A component whose type overrides the first-frame hook waits in a queue until RunFirstFrames lets
 * it into the lists. Run walks one list, calls the hook and drops those that are off;
 * Component.Enlisted records which lists hold a component.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Tavrin.Engine;

/// <summary>Calls the recurring hooks, on just those components that override them and are switched on.</summary>
internal sealed class HookScheduler
{
    private static readonly Hook[] Recurring = [Hook.PhysicsStep, Hook.Frame, Hook.Animate, Hook.LateFrame];
    private static readonly ConcurrentDictionary<Type, Hook> OverriddenByType = new();

    private readonly Queue<Component> _awaitingFirstFrame = new();
    private readonly Dictionary<Hook, List<Component>> _lists = Recurring.ToDictionary(hook => hook, _ => new List<Component>());

    public void Enlist(Component component)
    {
        var overridden = OverriddenByType.GetOrAdd(component.GetType(), FindOverridden);
        if (overridden.HasFlag(Hook.FirstFrame) && !component.HadFirstFrame)
        {
            _awaitingFirstFrame.Enqueue(component);
            return;
        }

        foreach (var hook in Recurring)
        {
            // A component switched off and on between two passes is still in its list, and must
            // not be added twice.
            if ((overridden & ~component.Enlisted & hook) == 0)
                continue;

            component.Enlisted |= hook;
            _lists[hook].Add(component);
        }
    }

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // Switching off and on can queue a component twice. One that is off is dropped here
            // and queued again when it switches on.
            if (!component.IsOn || component.HadFirstFrame)
                continue;

            // Must come before Enlist, which would otherwise queue the component again instead of
            // adding it to the lists.
            component.HadFirstFrame = true;
            Enlist(component);
            component.Call(Hook.FirstFrame);
        }
    }

    public void Run(Hook hook)
    {
        var list = _lists[hook];
        int kept = 0;
        for (int i = 0, count = list.Count; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsOn)
            {
                // Clearing the bit lets Enlist add the component again later.
                component.Enlisted &= ~hook;
                continue;
            }

            // Storing a component checks its type, so the list is only written once one has gone.
            if (kept != i)
                list[kept] = component;
            kept++;

            // Those switched on during the pass start with the next one.
            if (i < count)
                component.Call(hook);
        }

        // Those kept have moved to the front: A, B, C with B off became A, C, C, and the last
        // goes.
        list.RemoveRange(kept, list.Count - kept);
    }

    private static Hook FindOverridden(Type type)
    {
        const BindingFlags Protected = BindingFlags.Instance | BindingFlags.NonPublic;
        // Methods are found by name, so a Hook member and its method must be renamed together.
        return Recurring.Append(Hook.FirstFrame)
            .Where(hook => type.GetMethod($"On{hook}", Protected, [])?.DeclaringType is { } owner && owner != typeof(Component))
            .Aggregate(Hook.None, (all, hook) => all | hook);
    }
}
