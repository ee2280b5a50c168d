using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A testing scene's damage-per-second reading: what was added to <see cref="dPS"/> in a
/// frame is shown, then the count starts again.</summary>
public class DebugManager : Component
{
    /// <summary>The overlay of the scene.</summary>
    public static DebugManager? instance { get; private set; }

    /// <summary>Where the reading is written.</summary>
    public Text? DPSText;

    /// <summary>Damage added this frame.</summary>
    public float dPS;

    protected override void OnCreate() => instance = this;

    protected override void OnFrame()
    {
        if (DPSText.Exists()) DPSText.Value = dPS.ToString("DPS:0.0", CultureInfo.InvariantCulture);
        dPS = 0;
    }
}
