using Kelmo.Platform;

namespace Kelmo;

public static partial class GlobalStaticVars
{
    /// <summary>True while the keys belong to a text field (one has the keyboard, or took this frame's
    /// key): the battle's keys, the console's toggle and the editors' camera keep still.</summary>
    public static bool KeysTakenByField() => EventSystem.Current?.KeysTaken ?? false;

    /// <summary>How many painters the painter table credits (ids 0 to this − 1).</summary>
    public static int PainterCount => painterNames.Length;
}
