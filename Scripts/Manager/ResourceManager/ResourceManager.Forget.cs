/*
 * Returns the shared asset state to unloaded without loading anything itself. Clearing the flag
 * lets the next Start run its full pass, while on-demand lists refill when their own loaders are
 * next called. Lists are emptied in place, so whoever holds one sees it empty too.
 */
namespace Kelmo;

// A fresh process state: every shared asset forgotten, so the next start loads them again.
public static partial class ResourceManager
{
    /// <summary>Empties every asset list and template field and clears <see cref="loaded"/>.</summary>
    public static void ForgetAssets()
    {
        loaded = false;
        // These three lists skip missing pictures, so their loaders trust a flag, not the count;
        // left true, they would return the emptied lists.
        devicePortraitsWindowLoaded = zombiePortraitsWindowLoaded = zombiePortraitsCardLoaded = false;

        prefab_Card = null;
        prefab_Projectile = null;
        prefab_Card_Choose = prefab_SuppliesItem = zombie_SelectPrefab = prefab_DamageText = null;
        prefab_Window_Q = prefab_Window_T = prefab_Window_I = prefab_Popup = null;
        prefab_BoardPreview = prefab_Almanac = prefab_Warehouse = prefab_Almanac_ZombieWindow = prefab_Almanac_DeviceWindow = null;
        prefab_Admin_GridConfig = prefab_HugeWave = prefab_FightReady = prefab_FlagMeter = prefab_FlagMeter_Flag = null;
        moneySprite = cardBackground_plant = cardBackground_device = null;

        // Array.Clear nulls the entries but keeps each array's length, so slot indexes stay valid.
        foreach (var array in (Platform.Sprite?[][])[card_Choose_Data, card_Choose_LvBackgrounds, card_Choose_Innerlining, card_Choose_Outerlining, card_Choose_OrderArabesques])
            Array.Clear(array);

        foreach (var list in (List<Platform.AudioClip?>[])[BGMs, boardClips, buttonClips, plantClips, zombieClips, particleClips, mouseClips, projectClips, dialogueClips, deviceClips])
            list.Clear();

        foreach (var list in (List<Platform.Sprite?>[])[
            plantSprites, zombieSprites, itemSprites, vfxSprites, cliqueLogos, deviceSprites,
            levelSprites_A, levelSprites_R, levelSprites_H_A, levelSprites_H_B, levelSprites_H_C, levelSprites_BA, propSprites,
            card_Choose_PlantPortraits, card_Choose_DevicePortraits, devicePortraits_Window, zombiePortraits_Window, zombiePortraits_Card, skillLogos,
            projectileSprites, projectileSprites_Special])
            list.Clear();

        projectileAnimations.Clear();
        // LoadAnimation appends and GetZombie_charred reads entry 0, so an uncleared list would
        // keep serving the old template.
        zombie_Charreds.Clear();
        boardPrefabs.Clear();
        plantPrefabs.Clear();
        plantPreviews.Clear();
        devicePrefabs.Clear();
        zombiePrefabs.Clear();
        // ProjectManager holds this same list; at count 0 its ProjectPrefab loads again.
        projectPrefabs.Clear();
    }
}
