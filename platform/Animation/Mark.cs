using System.Runtime.CompilerServices;

namespace Kelmo.Platform;

/// <summary>A marked frame: a time in its clip and a delegate on a component found near the animator.</summary>
internal abstract class Mark(float time)
{
    public float Time { get; } = time;

    /// <summary>The receiver on the animator's node or an ancestor, or null when there is none.</summary>
    public abstract object? FindReceiver(Node node);

    public abstract void Invoke(object receiver);
}

/// <summary>A mark whose delegate takes a <typeparamref name="T"/>.</summary>
internal sealed class Mark<T>(float time, Action<T> action) : Mark(time) where T : class
{
    public override object? FindReceiver(Node node) => node.GetComponentInParent<T>();

    // The receiver was found as a T, so the unchecked cast is safe.
    public override void Invoke(object receiver) => action(Unsafe.As<T>(receiver));
}
