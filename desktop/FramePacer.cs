namespace Kelmo.Desktop;

/// <summary>
/// Keeps displayed frames to a rate by sleeping until each frame's deadline. A frame that runs late
/// moves the deadlines on instead of rushing later frames to catch up.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Nanoseconds in a second.</summary>
    public const ulong NanosecondsPerSecond = 1_000_000_000;

    ulong deadline;
    bool started;

    /// <summary>Nanoseconds to sleep, at <paramref name="now"/>, before the next frame at <paramref name="framesPerSecond"/>.</summary>
    public ulong DelayBeforeNextFrame(ulong now, int framesPerSecond)
    {
        var period = NanosecondsPerSecond / (ulong)Math.Max(1, framesPerSecond);
        if (!started) { started = true; deadline = now; }
        deadline += period;
        if (deadline > now) return deadline - now;
        // Late by more than a frame: start counting again from now.
        if (now - deadline > period) deadline = now;
        return 0;
    }

    /// <summary>Forgets the deadlines (after a pause in drawing).</summary>
    public void Reset() => started = false;
}
