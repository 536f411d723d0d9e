namespace Pobo.Engine;

/// <summary>
/// Behaviour on a node. Public fields and public auto-properties are authored: content sets them by name and a copy
/// takes them over. See <see cref="AuthoredAttribute"/> and <see cref="TransientAttribute"/> for the exceptions.
/// </summary>
public abstract class Component : SceneMember
{
    [Authored]
    private bool enabled = true;
    private bool isCreated;
    private bool isDying;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    public bool IsActiveAndEnabled => enabled && !isDying && Node.IsActive;

    internal ComponentKind Kind { get; set; } = null!;

    /// <summary>Between the enable and the disable callback.</summary>
    internal bool IsRunning { get; private set; }
    internal bool HasHadFirstUpdate { get; set; }
    internal int ListedPhases { get; set; }

    /// <summary>
    /// Runs the routine at once, up to its first <c>yield return</c> (see <see cref="Wait"/>). It ends when this
    /// component is destroyed or its node is switched off; on a node that is off it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => Runtime.Current.Routines.Start(this, routine);

    public void StopAllRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>
    /// A timed call. Unlike a routine it still comes while the node is switched off. Making one allocates; keep it and
    /// <see cref="TimedCall.Start"/> it again to repeat it at no cost.
    /// </summary>
    public TimedCall CallAfter(float seconds, Action action) =>
        Runtime.Current.Routines.CallAfter(this, seconds, action);

    public void CancelTimedCalls() => Runtime.Current.Routines.CancelCalls(this);

    public override string ToString() => $"{Name} ({GetType().Name})";

    /// <summary>Content has set every field of the tree. This is the only call that a template gets.</summary>
    protected internal virtual void OnBuilt() { }

    /// <summary>Once, when the node is first active, whether or not this component is enabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnUpdate"/>.</summary>
    protected virtual void OnFirstUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every step, after the routines: the turn of animators, particles and layout.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnAfterUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that got <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>Makes the callbacks that the present state calls for. Each of them may change that state again.</summary>
    internal void Refresh()
    {
        if (!isCreated && !isDying && Node.IsActive)
        {
            isCreated = true;
            Tell(Callback.Create);
        }
        if (IsRunning == IsActiveAndEnabled)
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
            Runtime.Current.Lifecycle.Enlist(this);
        Tell(IsRunning ? Callback.Enable : Callback.Disable);
    }

    internal override void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        Refresh();
        if (isCreated)
            Tell(Callback.Destroy);
        IsDestroyed = true;
        Node.Detach(this);
    }

    internal void Tell(Callback callback)
    {
        try
        {
            // csharpier-ignore
            switch (callback)
            {
                case Callback.Update: OnUpdate(); break;
                case Callback.Animate: OnAnimate(); break;
                case Callback.AfterUpdate: OnAfterUpdate(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.FirstUpdate: OnFirstUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.Pause: OnAppPause(true); break;
                case Callback.Resume: OnAppPause(false); break;
                case Callback.Quit: OnAppQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, Node);
        }
    }
}
