namespace Kelmo.Tools;

/// <summary>The almanac's pages on the menu: the home page, the plant list, the zombie section on a
/// met kind with its armour tab, and the device section with a model on its dais.</summary>
static class AlmanacGallery
{
    public static IEnumerable<(string Name, Action Show)> Pictures(MainUIController main, Save profile, Action<int> step)
    {
        for (var kind = 0; kind < profile.almanac_ZombieLock.Length; kind += 2) profile.almanac_ZombieLock[kind] = true;
        foreach (var kind in (DeviceType[])[DeviceType.Rake, DeviceType.Grave, DeviceType.Bonfire]) profile.almanac_DeviceLock[(int)kind] = true;
        main.AlmanacOnclick();
        step(30);
        var almanac = main.almanac!;
        yield return ("almanac-home", () => { });
        almanac.OpenPlantHome();
        yield return ("almanac-plants", () => { });
        almanac.ReturnHome();
        almanac.OpenZombieHome();
        almanac.zombieHomeUIController!.CheckZombie((int)ZombieType.Cone);
        yield return ("almanac-zombies", () => { });
        almanac.zombieHomeUIController.zombieDetailPage!.CheckArmor1();
        almanac.CheckOtherAlmanac();
        yield return ("almanac-zombie-armour", () => { });
        almanac.CheckOtherAlmanac();
        almanac.ReturnHome();
        almanac.OpenDeviceHome();
        almanac.deviceHomeUIController!.CheckDevice((int)DeviceType.Rake);
        yield return ("almanac-devices", () => { });
        almanac.deviceHomeUIController.CheckDevice((int)DeviceType.Pot);
        yield return ("almanac-device-unknown", () => { });
        almanac.ReturnHome();
        almanac.ReturnMain();
    }
}
