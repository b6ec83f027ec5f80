namespace Vantrel.Engine.Scenes;

/// <summary>
/// Behaviour attached to a node. The hooks begin when the node is first active in the live scene, and a fault in
/// one of them is logged without stopping the frame.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool hasRoutines;

    /// <summary>The node this is attached to; not yet set inside the constructor.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>A disabled component gets no frame hooks, but still takes direct calls and runs its routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            SyncRunning();
        }
    }

    /// <summary>Enabled, and on a node that is active in the live scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }
    internal int TickSlot { get; set; } = -1;

    /// <summary>False spares a passive component, such as a renderer or collider, the start and frame hooks.</summary>
    protected virtual bool Ticks => true;

    /// <summary>Runs at once up to the first wait. On a hidden node it does nothing.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return new Routine(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines) Routine.StopAllOf(this);
        hasRoutines = false;
    }

    public override string ToString() => $"{GetType().Name} on {Node?.Path}";

    /// <summary>Once, on first activation, even when disabled. All that is activated together is created before any is enabled.</summary>
    protected virtual void OnCreate() { }
    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step, which lasts <see cref="Time.FixedDelta"/>.</summary>
    protected virtual void OnFixedUpdate() { }
    protected virtual void OnUpdate() { }

    /// <summary>The animators' own turn, between the updates and the late updates.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>After every update, routine, tween and animator.</summary>
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }
    protected virtual void OnAppPause(bool paused) { }
    protected virtual void OnAppQuit() { }

    internal virtual void AttachTo(Node node) => Node = node;

    internal virtual void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        SyncRunning();
        if (created) Invoke(Hook.Destroy);
    }

    internal void CreateIfActive()
    {
        if (created || IsDestroyed || !Node.ActiveInHierarchy) return;
        created = true;
        Invoke(Hook.Create);
    }

    internal void SyncRunning()
    {
        var live = created && !IsDestroyed && Node.ActiveInHierarchy;
        if (!live) StopAllRoutines();
        if (IsRunning == (live && enabled)) return;

        IsRunning = !IsRunning;
        if (this is Sortable or Camera or Overlay) Node.InvalidateDrawOrder();
        if (!IsRunning) Scheduler.Remove(this);
        else if (Ticks) Scheduler.Add(this);
        Invoke(IsRunning ? Hook.Enable : Hook.Disable);
    }

    internal void Invoke(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.AppPause or Hook.AppResume: OnAppPause(hook == Hook.AppPause); break;
                case Hook.AppQuit: OnAppQuit(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Exception(fault, this);
        }
    }
}
