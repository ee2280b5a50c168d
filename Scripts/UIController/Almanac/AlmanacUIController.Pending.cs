using Kelmo.Platform;

namespace Kelmo;

// Stands for the almanac's own members until the almanac itself is built: the way in from a
// battle (no almanac can be made yet, so the battle's menu opens none) and the level preview's
// way to a previewed zombie's page.
public partial class AlmanacUIController
{
    /// <summary>The almanac's canvas.</summary>
    public Canvas? canvas;

    /// <summary>The almanac of the running scene.</summary>
    public static AlmanacUIController? Instance;

    /// <summary>The live almanac; none yet.</summary>
    public static AlmanacUIController? GetAlmanac() => null;

    /// <summary>Opens the zombie pages from a battle.</summary>
    public void OpenZombie_BOM() { }

    /// <summary>Opens the device pages from a battle.</summary>
    public void OpenDevice_BOM() { }

    /// <summary>Opens the zombie page of a kind.</summary>
    public void OpenZombie_BIP(int zombieID) { }
}
