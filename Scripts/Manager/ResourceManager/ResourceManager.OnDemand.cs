using Kelmo.Platform;

namespace Kelmo;

// Portraits, skill logos and kind templates, loaded when a screen or a battle first needs them.
// A list walks its kind's members in ascending unsigned order, so a -1 member (None, Null) comes
// last: in an appended list it takes the slot after the real kinds, in a list placed at the kind
// value it has no slot at all.
public static partial class ResourceManager
{
    /// <summary>Plant portraits by plant kind; the last slot belongs to Null.</summary>
    public static readonly List<Sprite?> card_Choose_PlantPortraits = [];
    /// <summary>Device portraits by device kind; the last slot belongs to None.</summary>
    public static readonly List<Sprite?> card_Choose_DevicePortraits = [];
    /// <summary>Device pictures of the almanac by device kind.</summary>
    public static readonly List<Sprite?> devicePortraits_Window = [];
    /// <summary>Zombie pictures of the almanac by zombie kind.</summary>
    public static readonly List<Sprite?> zombiePortraits_Window = [];
    /// <summary>Zombie card faces by zombie kind.</summary>
    public static readonly List<Sprite?> zombiePortraits_Card = [];
    /// <summary>Skill icons by skill index (plant kind × 3 + skill number), cached as they are asked for.</summary>
    public static readonly List<Sprite?> skillLogos = [];

    /// <summary>Board templates: Adventure, Rescue, HardAdventure, Branch, then None.</summary>
    public static readonly List<Prefab<Board>?> boardPrefabs = [];
    /// <summary>Plant templates by plant kind, for the kinds of the battles' cards so far.</summary>
    public static readonly List<Prefab<Plant>?> plantPrefabs = [];
    /// <summary>Planting previews by plant kind; the last slot belongs to Null.</summary>
    public static readonly List<Prefab<Node>?> plantPreviews = [];
    /// <summary>Device templates by their own device ID.</summary>
    public static readonly List<Prefab<Device>?> devicePrefabs = [];
    /// <summary>Zombie templates by their own zombie ID.</summary>
    public static readonly List<Prefab<Zombie>?> zombiePrefabs = [];
    /// <summary>Drop templates by their own drop ID.</summary>
    public static readonly List<Prefab<Project>?> projectPrefabs = [];

    static bool devicePortraitsWindowLoaded, zombiePortraitsWindowLoaded, zombiePortraitsCardLoaded;

    static string MissingFile(string path) => "不存在路径为" + path + "的文件";

    /// <summary>Every plant kind's portrait, loaded on the first call.</summary>
    public static List<Sprite?> Load_card_Choose_PlantPortraits()
    {
        if (card_Choose_PlantPortraits.Count > 0) return card_Choose_PlantPortraits;
        foreach (var kind in Enum.GetValues<PlantType>())
            card_Choose_PlantPortraits.Add(LoadSprite("Portrait/Plant", kind.ToString()));
        return card_Choose_PlantPortraits;
    }

    /// <summary>Every device kind's portrait, loaded on the first call; a missing one is logged.</summary>
    public static List<Sprite?> Load_card_Choose_DevicePortraits()
    {
        if (card_Choose_DevicePortraits.Count > 0) return card_Choose_DevicePortraits;
        foreach (var kind in Enum.GetValues<DeviceType>())
        {
            var path = SpritePath("Portrait/Device", kind.ToString());
            var sprite = LoadSprite(path);
            if (sprite is null) Log.Info(MissingFile(path));
            card_Choose_DevicePortraits.Add(sprite);
        }
        return card_Choose_DevicePortraits;
    }

    /// <summary>The almanac's device pictures, loaded on the first call.</summary>
    public static List<Sprite?> Load_devicePortraits_Window()
    {
        if (!devicePortraitsWindowLoaded) LoadAtKind<DeviceType>(devicePortraits_Window, "Portrait/Device/Window");
        devicePortraitsWindowLoaded = true;
        return devicePortraits_Window;
    }

    /// <summary>The almanac's zombie pictures, loaded on the first call.</summary>
    public static List<Sprite?> Load_zombiePortraits_Window()
    {
        if (!zombiePortraitsWindowLoaded) LoadAtKind<ZombieType>(zombiePortraits_Window, "Portrait/Zombie/Window");
        zombiePortraitsWindowLoaded = true;
        return zombiePortraits_Window;
    }

    /// <summary>The zombie card faces, loaded on the first call.</summary>
    public static List<Sprite?> Load_zombiePortraits_Card()
    {
        if (!zombiePortraitsCardLoaded) LoadAtKind<ZombieType>(zombiePortraits_Card, "Portrait/Zombie/Card");
        zombiePortraitsCardLoaded = true;
        return zombiePortraits_Card;
    }

    // Each sprite at its kind's value; a missing one is skipped and its slot stays as it was.
    static void LoadAtKind<TKind>(List<Sprite?> list, string folder) where TKind : struct, Enum
    {
        foreach (var kind in Enum.GetValues<TKind>())
        {
            var slot = Convert.ToInt32(kind, System.Globalization.CultureInfo.InvariantCulture);
            if (slot < 0) continue;
            if (LoadSprite(folder, kind.ToString()) is { } sprite) Put(list, slot, sprite);
        }
    }

    /// <summary>A skill's icon by skill index, cached for an index of 0 or more.</summary>
    public static Sprite? LoadSkillLogo(int id, string skillName)
    {
        if (id >= 0 && id < skillLogos.Count && skillLogos[id] is { } cached) return cached;
        var sprite = LoadSprite(GetSkillLogoPath(skillName));
        if (sprite is null) Log.Info("未找到技能" + skillName + "的图标");
        if (id >= 0) Put(skillLogos, id, sprite);
        return sprite;
    }

    /// <summary>The board templates, loaded on the first call; a missing one is logged and kept as null.</summary>
    public static List<Prefab<Board>?> Load_boardPrefabs()
    {
        if (boardPrefabs.Count > 0) return boardPrefabs;
        foreach (var mode in Enum.GetValues<ChallengeType>())
        {
            var path = "prefabs/Board/" + mode;
            var prefab = Prefab<Board>.Load(path);
            if (prefab is null) Log.Info(MissingFile(path));
            boardPrefabs.Add(prefab);
        }
        return boardPrefabs;
    }

    /// <summary>Every device template, each at its own device ID; loaded again on every call.</summary>
    public static List<Prefab<Device>?> Load_devicePrefabs()
    {
        foreach (var kind in Enum.GetValues<DeviceType>())
        {
            var prefab = Prefab<Device>.Load("prefabs/Device/" + kind);
            // A template without a kind of its own has no slot to go to.
            if (prefab is null || prefab.Template.ID < 0) Log.Info("加载装置" + kind + "失败");
            else Put(devicePrefabs, prefab.Template.ID, prefab);
        }
        return devicePrefabs;
    }

    /// <summary>Every zombie template, each at its own zombie ID; loaded again on every call, a
    /// missing one skipped.</summary>
    public static List<Prefab<Zombie>?> Load_zombiePrefabs()
    {
        foreach (var kind in Enum.GetValues<ZombieType>())
            if (Prefab<Zombie>.Load("prefabs/Zombie/" + kind) is { } prefab && prefab.Template.ID >= 0)
                Put(zombiePrefabs, prefab.Template.ID, prefab);
        return zombiePrefabs;
    }

    /// <summary>Every drop template, each at its own drop ID; loaded again on every call.</summary>
    public static List<Prefab<Project>?> Load_projectPrefabs()
    {
        foreach (var kind in Enum.GetValues<ProjectType>())
        {
            var prefab = Prefab<Project>.Load("prefabs/Project/" + kind);
            if (prefab is null || prefab.Template.ID < 0) Log.Info("加载掉落物" + kind + "失败");
            else Put(projectPrefabs, prefab.Template.ID, prefab);
        }
        return projectPrefabs;
    }

    /// <summary>The templates of the plant kinds on the current battle's cards, each at its kind and
    /// loaded once. Null outside the board scene; the list as it is between battles.</summary>
    public static List<Prefab<Plant>?>? Load_plantPrefabs()
    {
        if (BoardManager.Instance is not { } controller) return null;
        if (controller.board?.banks is not { } banks) return plantPrefabs;
        foreach (var card in banks.cardList)
        {
            var kind = card.cardPlantType;
            // A device card has no plant to load.
            if (kind == PlantType.Null) continue;
            var slot = (int)kind;
            if (slot < plantPrefabs.Count && plantPrefabs[slot] is not null) continue;
            var prefab = Prefab<Plant>.Load(GetPlantPrefabPath(slot));
            if (prefab is null) Log.Info("加载植物" + kind + "失败");
            Put(plantPrefabs, slot, prefab);
        }
        return plantPrefabs;
    }

    /// <summary>Every plant kind's planting preview, loaded again on every call.</summary>
    public static List<Prefab<Node>?> Load_plantPreviews()
    {
        var slot = 0;
        foreach (var kind in Enum.GetValues<PlantType>())
        {
            var path = "prefabs/PlantPreview/" + kind;
            var prefab = Prefab<Node>.Load(path);
            if (prefab is null) Log.Info(MissingFile(path));
            else Log.Info("已加载" + kind + "的植物种植预览");
            // Loading again refreshes the slots instead of adding a second row of them.
            Put(plantPreviews, slot++, prefab);
        }
        return plantPreviews;
    }
}
