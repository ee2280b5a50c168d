using Kelmo.Platform;

namespace Kelmo;

// The shared templates and the one start-up pass that loads every shared asset.
public static partial class ResourceManager
{
    const string CharredRemainsPath = "prefabs/Charred/Zombie_charred";

    /// <summary>True once <see cref="Start"/> has loaded the shared assets of this process.</summary>
    public static bool loaded;

    /// <summary>The battle's card.</summary>
    public static Prefab<Card>? prefab_Card;
    /// <summary>The selectable card of the seed chooser.</summary>
    public static Prefab<Node>? prefab_Card_Choose;
    /// <summary>The material icon cell.</summary>
    public static Prefab<Node>? prefab_SuppliesItem;
    /// <summary>The zombie toggle of the level editor.</summary>
    public static Prefab<Node>? zombie_SelectPrefab;
    /// <summary>The pooled projectile.</summary>
    public static Prefab<Projectile>? prefab_Projectile;
    /// <summary>The floating damage number.</summary>
    public static Prefab<Node>? prefab_DamageText;
    /// <summary>The question window.</summary>
    public static Prefab<Node>? prefab_Window_Q;
    /// <summary>The notice window.</summary>
    public static Prefab<Node>? prefab_Window_T;
    /// <summary>The name-input window.</summary>
    public static Prefab<Node>? prefab_Window_I;
    /// <summary>The unlock pop-up.</summary>
    public static Prefab<Node>? prefab_Popup;
    /// <summary>The level preview.</summary>
    public static Prefab<Node>? prefab_BoardPreview;
    /// <summary>The almanac.</summary>
    public static Prefab<Node>? prefab_Almanac;
    /// <summary>The warehouse.</summary>
    public static Prefab<Node>? prefab_Warehouse;
    /// <summary>A zombie cell of the almanac.</summary>
    public static Prefab<Node>? prefab_Almanac_ZombieWindow;
    /// <summary>A device cell of the almanac.</summary>
    public static Prefab<Node>? prefab_Almanac_DeviceWindow;
    /// <summary>The cell widget of the level editor.</summary>
    public static Prefab<Node>? prefab_Admin_GridConfig;
    /// <summary>The huge-wave banner.</summary>
    public static Prefab<Node>? prefab_HugeWave;
    /// <summary>The countdown banner.</summary>
    public static Prefab<Node>? prefab_FightReady;
    /// <summary>The wave meter.</summary>
    public static Prefab<Node>? prefab_FlagMeter;
    /// <summary>A flag mark of the wave meter.</summary>
    public static Prefab<Node>? prefab_FlagMeter_Flag;

    /// <summary>Charred remains; one entry serves every zombie kind.</summary>
    public static readonly List<Prefab<Node>?> zombie_Charreds = [];

    /// <summary>Loads the material table, every clip, the shared sprites and the shared templates;
    /// only the first call of the process does anything.</summary>
    public static void Start()
    {
        if (loaded) return;
        loaded = true;
        LoadSuppliesInitialValue();
        LoadAnimation();
        LoadAudioClips();
        LoadSprites();
        LoadSharedTemplates();
    }

    /// <summary>Loads the charred-remains template.</summary>
    public static void LoadAnimation() => zombie_Charreds.Add(Prefab<Node>.Load(CharredRemainsPath));

    static void LoadSharedTemplates()
    {
        prefab_Card = Prefab<Card>.Load("prefabs/Card/CardTemplate");
        prefab_Card_Choose = Prefab<Node>.Load("prefabs/Card_Choose/Card_Choose");
        prefab_SuppliesItem = Prefab<Node>.Load("prefabs/Supplies/SuppliesItem");
        zombie_SelectPrefab = Prefab<Node>.Load("prefabs/UI/SmallObjects/Zombie_Select");
        prefab_Projectile = Prefab<Projectile>.Load("prefabs/Projectile/Projectile");
        prefab_DamageText = Prefab<Node>.Load("prefabs/UI/OnBoard/Damage");
        prefab_Window_Q = Prefab<Node>.Load("prefabs/UI/Window_Q");
        prefab_Window_T = Prefab<Node>.Load("prefabs/UI/Window_T");
        prefab_Window_I = Prefab<Node>.Load("prefabs/UI/Window_I");
        prefab_Popup = Prefab<Node>.Load("prefabs/UI/Popup");
        prefab_BoardPreview = Prefab<Node>.Load("prefabs/Board/BoardPreview/BoardPreview");
        prefab_Almanac = Prefab<Node>.Load("prefabs/UI/Almanac");
        prefab_Warehouse = Prefab<Node>.Load("prefabs/UI/Warehouse");
        prefab_Almanac_ZombieWindow = Prefab<Node>.Load("prefabs/UI/SmallObjects/ZombieWindow");
        prefab_Almanac_DeviceWindow = Prefab<Node>.Load("prefabs/UI/SmallObjects/DeviceWindow");
        prefab_Admin_GridConfig = Prefab<Node>.Load("prefabs/UI/SmallObjects/GridConfig");
        prefab_HugeWave = Prefab<Node>.Load("prefabs/UI/OnBoard/Approaching");
        prefab_FightReady = Prefab<Node>.Load("prefabs/UI/OnBoard/FightReady");
        prefab_FlagMeter = Prefab<Node>.Load("prefabs/UI/OnBoard/FlagMeter");
        prefab_FlagMeter_Flag = Prefab<Node>.Load("prefabs/UI/OnBoard/FlagMeter_Flag");
    }

    /// <summary>The selectable card's template.</summary>
    public static Prefab<Node>? Load_card_Choose() => prefab_Card_Choose;

    /// <summary>The level editor's zombie toggle template.</summary>
    public static Prefab<Node>? Load_zombie_SelectPrefab() => zombie_SelectPrefab;

    /// <summary>The charred-remains template of a zombie kind: the same one for every kind.</summary>
    public static Prefab<Node>? GetZombie_charred(int zombieID)
    {
        if (zombie_Charreds.Count == 0)
        {
            Log.Info("此僵尸灰烬暂未收录");
            return null;
        }
        var remains = zombie_Charreds[0];
        if (remains is null) Log.Info("ID" + Number(0) + "的僵尸灰烬加载失败");
        return remains;
    }
}
