using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

// The shared sprites, loaded once at the first main-menu start; slot = position.
public static partial class ResourceManager
{
    const string SpriteRoot = "sprites";

    /// <summary>Star counts a card can show, 0 to 6: the length of the star-indexed card arrays.</summary>
    public const int CardChooseStarSlots = 7;
    /// <summary>Orders a card can show, 0 to 4.</summary>
    public const int CardChooseOrderSlots = 5;

    /// <summary>Level icons of the adventure mode.</summary>
    public const int AdventureLevelIcons = 100;
    /// <summary>Level icons of each of the other modes (rescue, the three hard layers, branch).</summary>
    public const int OtherLevelIcons = 50;

    /// <summary>The coin sign.</summary>
    public static Sprite? moneySprite;
    /// <summary>The back of a plant card.</summary>
    public static Sprite? cardBackground_plant;
    /// <summary>The back of a device card.</summary>
    public static Sprite? cardBackground_device;

    /// <summary>A chooser card's data plate, by star count.</summary>
    public static readonly Sprite?[] card_Choose_Data = new Sprite?[CardChooseStarSlots];
    /// <summary>A chooser card's level plate, by star count.</summary>
    public static readonly Sprite?[] card_Choose_LvBackgrounds = new Sprite?[CardChooseStarSlots];
    /// <summary>A chooser card's inner lining, by star count.</summary>
    public static readonly Sprite?[] card_Choose_Innerlining = new Sprite?[CardChooseStarSlots];
    /// <summary>A chooser card's outer lining, by star count.</summary>
    public static readonly Sprite?[] card_Choose_Outerlining = new Sprite?[CardChooseStarSlots];
    /// <summary>A chooser card's ornament, by order.</summary>
    public static readonly Sprite?[] card_Choose_OrderArabesques = new Sprite?[CardChooseOrderSlots];

    /// <summary>Plant parts by <see cref="PlantSprite"/>.</summary>
    public static readonly List<Sprite?> plantSprites = [];
    /// <summary>Zombie parts by <see cref="ZombieSprite"/>.</summary>
    public static readonly List<Sprite?> zombieSprites = [];
    /// <summary>Material icons by material ID (the rows of the material table).</summary>
    public static readonly List<Sprite?> itemSprites = [];
    /// <summary>Effect pictures by <see cref="VfxSprite"/>.</summary>
    public static readonly List<Sprite?> vfxSprites = [];
    /// <summary>Faction logos by <see cref="Clique"/> value.</summary>
    public static readonly List<Sprite?> cliqueLogos = [];
    /// <summary>Device stages by <see cref="DeviceSprite"/>.</summary>
    public static readonly List<Sprite?> deviceSprites = [];
    /// <summary>Adventure level icons by level number.</summary>
    public static readonly List<Sprite?> levelSprites_A = [];
    /// <summary>Rescue level icons by level number.</summary>
    public static readonly List<Sprite?> levelSprites_R = [];
    /// <summary>Hard level icons, bottom layer, by level number (0: the locked look).</summary>
    public static readonly List<Sprite?> levelSprites_H_A = [];
    /// <summary>Hard level icons, inner layer.</summary>
    public static readonly List<Sprite?> levelSprites_H_B = [];
    /// <summary>Hard level icons, upper layer.</summary>
    public static readonly List<Sprite?> levelSprites_H_C = [];
    /// <summary>Branch level icons by level number.</summary>
    public static readonly List<Sprite?> levelSprites_BA = [];
    /// <summary>Tool icons by <see cref="PropSprite"/> (prop ID).</summary>
    public static readonly List<Sprite?> propSprites = [];

    static string Number(int k) => k.ToString(CultureInfo.InvariantCulture);

    static string SpritePath(string folder, string name) => SpriteRoot + "/" + folder + "/" + name;

    static Sprite? LoadSprite(string path) => InternalResourceLoader.Load<Sprite>(path);

    static Sprite? LoadSprite(string folder, string name) => LoadSprite(SpritePath(folder, name));

    /// <summary>Loads every shared sprite (the material table must be read first for the icons).</summary>
    public static void LoadSprites()
    {
        for (var k = 0; k < CardChooseStarSlots; k++)
        {
            card_Choose_Data[k] = LoadSprite("Card_Choose", "data" + Number(k));
            card_Choose_LvBackgrounds[k] = LoadSprite("Card_Choose", "lv" + Number(k));
            card_Choose_Innerlining[k] = LoadSprite("Card_Choose", "innerlining" + Number(k));
            card_Choose_Outerlining[k] = LoadSprite("Card_Choose", "outerlining" + Number(k));
        }
        for (var k = 0; k < CardChooseOrderSlots; k++)
            card_Choose_OrderArabesques[k] = LoadSprite("Card_Choose", "orderArabesques" + Number(k));

        Load_card_Choose_PlantPortraits();
        Load_card_Choose_DevicePortraits();
        Load_devicePortraits_Window();

        moneySprite = LoadSprite(SpriteRoot + "/Dollar");
        cardBackground_plant = LoadSprite("Card", "SeedPacket_Larger_0");
        cardBackground_device = LoadSprite("Card", "SeedPacket_Larger_1");

        LoadSprites<PlantSprite>(plantSprites, "Plant");
        LoadSprites<ZombieSprite>(zombieSprites, "Zombie");

        if (suppliesInitialValue?.suppliesInfos is { } rows)
            foreach (var row in rows) itemSprites.Add(LoadSprite("Supplies", row.name ?? ""));

        LoadSprites<VfxSprite>(vfxSprites, "VFX");
        LoadCliqueLogos();
        LoadSprites<DeviceSprite>(deviceSprites, "Device");

        for (var k = 0; k < AdventureLevelIcons; k++) levelSprites_A.Add(LoadSprite("UI/LevelInside", "A-" + Number(k)));
        for (var k = 0; k < OtherLevelIcons; k++) levelSprites_R.Add(LoadSprite("UI/LevelInside", "R-" + Number(k)));
        for (var k = 0; k < OtherLevelIcons; k++)
        {
            levelSprites_H_A.Add(LoadSprite("UI/LevelInside", "HA_A_" + Number(k)));
            levelSprites_H_B.Add(LoadSprite("UI/LevelInside", "HA_B_" + Number(k)));
            levelSprites_H_C.Add(LoadSprite("UI/LevelInside", "HA_C_" + Number(k)));
        }
        for (var k = 0; k < OtherLevelIcons; k++) levelSprites_BA.Add(LoadSprite("UI/LevelInside", "BA-" + Number(k)));

        LoadSprites<PropSprite>(propSprites, "Prop");
    }

    static void LoadSprites<TSlot>(List<Sprite?> list, string folder) where TSlot : struct, Enum
    {
        foreach (var slot in Enum.GetValues<TSlot>())
            Put(list, Convert.ToInt32(slot, CultureInfo.InvariantCulture), LoadSprite(folder, slot.ToString()));
    }

    static void LoadCliqueLogos()
    {
        foreach (var clique in Enum.GetValues<Clique>())
        {
            var slot = (int)clique;
            while (cliqueLogos.Count <= slot) cliqueLogos.Add(null);
            if (cliqueLogos[slot] is not null) continue;
            cliqueLogos[slot] = LoadSprite("UI/CliqueLogo", clique.ToString());
            if (cliqueLogos[slot] is null) Log.Info("加载派系图标" + clique + "失败");
        }
    }

    /// <summary>The icon of a material, or null (logged) outside the icon list.</summary>
    public static Sprite? Load_supplies_sprite(int ID)
    {
        if (ID < 0 || ID >= itemSprites.Count)
        {
            Log.Info("访问超出范围-材料贴图");
            return null;
        }
        return itemSprites[ID];
    }
}
