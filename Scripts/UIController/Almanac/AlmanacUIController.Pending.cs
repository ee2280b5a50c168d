using Kelmo.Platform;

namespace Kelmo;

// Stands for the almanac's own way in from a battle until the almanac itself is built: no almanac
// can be made yet, so the battle's menu opens none.
public partial class AlmanacUIController
{
    /// <summary>The almanac's canvas.</summary>
    public Canvas? canvas;

    /// <summary>The live almanac; none yet.</summary>
    public static AlmanacUIController? GetAlmanac() => null;

    /// <summary>Opens the zombie pages from a battle.</summary>
    public void OpenZombie_BOM() { }

    /// <summary>Opens the device pages from a battle.</summary>
    public void OpenDevice_BOM() { }
}
