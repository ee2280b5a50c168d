namespace Kelmo.Platform;

/// <summary>
/// Behaviour attached to a <see cref="Node"/>. The engine calls the step methods of every enabled
/// component whose node is active in the hierarchy; see <see cref="Engine"/> for their order.
/// </summary>
public abstract class Component
{
    internal bool created;
    internal bool firstFrameDone;
    internal bool destroyed;
    internal bool firstFrameQueued;
    bool enabled = true;

    /// <summary>The node that carries this component.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>The component's name is its node's name.</summary>
    public string Name => Node.Name;

    /// <summary>A disabled component receives no steps but keeps its state.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            // A component not yet on a node has nothing to queue: adding it does that.
            if (value) Node?.Scene?.Engine.OnComponentEnabled(this);
        }
    }

    /// <summary>True once the component was destroyed, or its node was.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Enabled and on a node that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && Node.ActiveInHierarchy;

    /// <summary>Runs once, inside the call that made the object, after its template is fully wired;
    /// for an inactive object, when it first becomes active.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Runs once before the first <see cref="OnFrame"/>, in creation order.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Runs once per step with <see cref="Time.DeltaTime"/> of game time.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Runs at the fixed rate of <see cref="Time.FixedDeltaTime"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    /// <summary>The engine's animation phase, after every frame step (animators).</summary>
    internal virtual void OnAnimationStep() { }

    /// <summary>Runs when the component or its node is destroyed, at the end of the step.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>The first component of type <typeparamref name="T"/> on this node.</summary>
    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    /// <summary>Destroys the component alone, at the end of the step.</summary>
    public void DestroySelf() => Node.DestroyComponent(this);

    internal void MarkCreated()
    {
        if (created) return;
        created = true;
        OnCreate();
    }
}

/// <summary>Null-safe questions about engine objects.</summary>
public static class ObjectExtensions
{
    /// <summary>True for a reference that is neither null nor destroyed.</summary>
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Component? component) =>
        component is not null && !component.IsDestroyed;

    /// <summary>True for a reference that is neither null nor destroyed.</summary>
    public static bool Exists([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Node? node) =>
        node is not null && !node.IsDestroyed;
}
