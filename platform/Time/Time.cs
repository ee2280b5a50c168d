namespace Kelmo.Platform;

/// <summary>
/// Game time and real time as the current step sees them. Every timer of the game counts down by
/// <see cref="DeltaTime"/>, so one <see cref="TimeScale"/> pauses, slows and speeds them all.
/// </summary>
public static class Time
{
    /// <summary>Game seconds per fixed step.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>No step covers more game time than this; longer frames are cut into several steps.</summary>
    public const float MaxStep = 1f / 60;

    /// <summary>A displayed frame longer than this in real time is a stall and is cut short.</summary>
    public const float MaxFrame = 0.1f;

    static float timeScale = 1;

    /// <summary>Game seconds covered by this step (the fixed delta inside a fixed step).</summary>
    public static float DeltaTime { get; internal set; }

    /// <summary>Real seconds covered by this step, whatever the time scale.</summary>
    public static float UnscaledDeltaTime { get; internal set; }

    /// <summary>Multiplies real time into game time: 0 pauses, 0.25 is slow motion.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : value;
    }

    /// <summary>Game seconds since the engine started.</summary>
    public static double GameTime { get; internal set; }

    /// <summary>Real seconds since the engine started, counted in steps.</summary>
    public static double UnscaledTime { get; internal set; }

    /// <summary>Displayed frames since the engine started.</summary>
    public static long FrameCount { get; internal set; }

    /// <summary>Steps since the engine started (a frame has one or more).</summary>
    public static long StepCount { get; internal set; }

    /// <summary>True while fixed steps run.</summary>
    public static bool InFixedStep { get; internal set; }

    internal static void Reset()
    {
        timeScale = 1;
        DeltaTime = UnscaledDeltaTime = 0;
        GameTime = UnscaledTime = 0;
        FrameCount = StepCount = 0;
        InFixedStep = false;
    }
}
