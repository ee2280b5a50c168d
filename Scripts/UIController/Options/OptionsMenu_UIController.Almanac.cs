using Kelmo.Platform;

namespace Kelmo;

// The battle's menu opens the almanac on the zombies or the devices the player meets.
public partial class OptionsMenu_UIController
{
    /// <summary>What <see cref="OpenAlmanac"/> opens: the zombies or the devices.</summary>
    public const int ZombieAlmanac = 1, DeviceAlmanac = 2;

    /// <summary>The sorting layer the almanac takes so it draws above the battle's interface.</summary>
    public const string AlmanacLayer = "UpperUI";

    /// <summary>The almanac last opened from an options menu.</summary>
    public static AlmanacUIController? almanac;

    /// <summary>Shows the almanac, on the zombies (1) or the devices (2); nothing when it cannot be made.</summary>
    public void OpenAlmanac(int type)
    {
        almanac = AlmanacUIController.GetAlmanac();
        if (almanac is null) return;
        almanac.Node.SetActive(true);
        if (type == DeviceAlmanac) almanac.OpenDevice_BOM();
        else if (type == ZombieAlmanac) almanac.OpenZombie_BOM();
        if (almanac.canvas.Exists()) almanac.canvas.SortingLayer = AlmanacLayer;
    }
}
