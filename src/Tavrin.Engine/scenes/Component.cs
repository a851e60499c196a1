namespace Tavrin.Engine;

/// <summary>
/// One behaviour of a <see cref="SceneObject"/>. Content sets its public fields and settable properties. Templates
/// hold components that belong to no engine, so a constructor or setter must not rely on one.
/// </summary>
public abstract partial class Component
{
    private bool _startedRoutines;

    public SceneObject Owner { get; internal set; } = null!;

    public Transform Transform => Owner.Transform;

    /// <summary>A component that is switched off loses its frame hooks. Its routines and contacts go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, created and on an active object.</summary>
    public bool IsOn { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Tells apart several components of one type on an object: the part after # in content.</summary>
    internal string? ContentLabel { get; set; }

    internal bool IsCreated { get; private set; }
    internal bool HadFirstFrame { get; set; }
    internal Hook Enlisted { get; set; }

    protected GameEngine Engine => Owner.Engine;

    protected FrameClock Clock => Owner.Engine.Clock;

    /// <summary>Runs the first step now. Does nothing on an inactive object.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Owner.ActiveInTree && !IsDestroyed)
        {
            _startedRoutines = true;
            Engine.Routines.Start(routine);
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    public void StopAllRoutines()
    {
        if (_startedRoutines)
            Engine.Routines.StopAll(this);
        _startedRoutines = false;
    }

    /// <summary>Takes this component off its object at the end of the frame.</summary>
    public void Remove() => Engine.Scenes.RemoveLater(this);

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Brings the hooks in line with the object's activity and <see cref="Enabled"/>.</summary>
    internal void Refresh()
    {
        if (!IsCreated && Owner.ActiveInTree && !IsDestroyed)
        {
            IsCreated = true;
            Call(Hook.Create);
        }

        bool alive = Owner.ActiveInTree && !IsDestroyed;
        if (!alive)
            StopAllRoutines();
        if (IsOn == (alive && Enabled))
            return;

        IsOn = !IsOn;
        if (IsOn)
            Engine.Hooks.Enlist(this);
        Call(IsOn ? Hook.SwitchOn : Hook.SwitchOff);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Refresh();
        if (IsCreated)
            Call(Hook.Destroy);
    }

    internal void Call(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.SwitchOn: OnSwitchOn(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.PhysicsStep: OnPhysicsStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.SwitchOff: OnSwitchOff(); break;
                case Hook.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Once, when the object is first active, whether or not the component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchOn() { }

    /// <summary>Once, before the first recurring hook.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animators have moved things.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnSwitchOff() { }

    /// <summary>Only if the component was created.</summary>
    protected virtual void OnDestroy() { }

    private protected virtual void OnAnimate() { }
}
