namespace Tessivar.Engine;

/// <summary>One duty of a node. The world calls its steps; an exception in a step ends only that step.</summary>
public abstract partial class Component : IPerishable, IHasNode
{
    private Node? node;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");
        internal set => node = value;
    }

    public bool HasNode => node is not null;

    /// <summary>Among components that are shown together, a lower order is created and switched on first; ties go in tree order.</summary>
    public int CreationOrder { get; set; }

    /// <summary>A disabled component gets no frame steps, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (value)
                SwitchOn();
            else
                SwitchOff();
        }
    } = true;

    /// <summary>True from the switch-on step to the switch-off step.</summary>
    public bool IsOn { get; private set; }

    public bool IsDestroyed => node is { IsDestroyed: true };

    /// <summary>The node's world position.</summary>
    public Vec3 Position
    {
        get => Node.Position;
        set => Node.Position = value;
    }

    /// <summary>Once, when the node is first shown, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnSwitchOn() { }

    /// <summary>Once, before the first frame step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After animation has posed everything, before layout and drawing.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnSwitchOff() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised, or came back.</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>A collider began to overlap one of this node's, and at least one of the two is a trigger.</summary>
    protected internal virtual void OnOverlapEnter(Collider other) { }

    protected internal virtual void OnOverlapStay(Collider other) { }

    protected internal virtual void OnOverlapExit(Collider other) { }

    /// <summary>A solid collider began to touch a solid one of this node.</summary>
    protected internal virtual void OnCollisionEnter(Collider other) { }

    protected internal virtual void OnCollisionStay(Collider other) { }

    protected internal virtual void OnCollisionExit(Collider other) { }

    /// <summary>What this node draws has left every camera's view.</summary>
    protected internal virtual void OnNoLongerSeen() { }

    /// <summary>Runs a callback on this component's behalf, logging an exception instead of passing it on.</summary>
    public void Guard<TState>(Action<TState> callback, TState state)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on \"{node.Path}\"";
}
