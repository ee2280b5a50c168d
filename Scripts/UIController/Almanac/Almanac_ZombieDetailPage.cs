using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The zombie detail page: name, numbers, rating and speed, and four tabs: the zombie's
/// description, each armour's numbers and effect, and the side text with the artist's name.</summary>
public class Almanac_ZombieDetailPage : Component
{
    /// <summary>Names and effects of the worn armour, index = <see cref="Armor1Type"/>.</summary>
    public static readonly (string Name, string Description)[] Armor1Texts =
    [
        ("无", "无"),
        ("路障", NoEffect),
        ("铁桶", NoEffect),
        ("砖块", NoEffect),
        ("冰块", "啃咬时附带1000点/秒的寒冷元素值"),
        ("重战盔", NoEffect),
        ("突袭者装甲", "每破损一个阶段，在原地留下一个延迟3s爆炸的小型炸药，造成攻击力450%的较小范围灰烬伤害"),
    ];

    /// <summary>Names and effects of the held armour, index = <see cref="Armor2Type"/>.</summary>
    public static readonly (string Name, string Description)[] Armor2Texts =
    [
        ("无", "无"),
        ("铁网门", NoEffect),
        ("报纸", NoEffect),
        ("重型盾", NoEffect),
        ("轻型越障梯", "持有此防具时，僵尸无视部分障碍物的阻碍，当经过障碍物时，失去此防具并在障碍物处生成一个轻型越障梯"),
    ];

    const string NoEffect = "无特殊效果";

    /// <summary>Speed words, slow to fast.</summary>
    public static readonly string[] SpeedWords = ["很慢", "慢", "较慢", "中等", "较快", "快", "很快"];

    public int zombieID = -1;
    public ZombieInfo? zombieInfo;
    public Text? zombieName, healthPoint, armor1, armor2, attackPoint, defensePoint, speedRating, zombieRating;
    public Button? button_zombie, button_armor1, button_armor2, button_otherInfo;
    public Node? zombieInfoPart, armor1InfoPart, armor2InfoPart, otherInfoPart;
    public Text? text_ZombieDescription;
    public Text? text_Armor1Hp, text_Armor1Toughness, text_Armor1Defense, text_Armor1Description;
    public Text? text_Armor2Hp, text_Armor2Toughness, text_Armor2Defense, text_Armor2Description;
    public Text? text_otherInfo, text_painterName;

    /// <summary>The speed word of a speed rating: two ratings a word, the fastest word from 12 on.</summary>
    public static string SpeedWord(int rating) => SpeedWords[Math.Clamp(rating / 2, 0, SpeedWords.Length - 1)];

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a zombie record: in full when the kind is met, as question marks when not, and
    /// dashes for none.</summary>
    public void LoadData(ZombieInfo? zombieInfo)
    {
        this.zombieInfo = zombieInfo;
        if (zombieInfo is null)
        {
            zombieID = -1;
            SetTexts("---", "本体血量:---", "攻击力:---", "防御值:---", "一类防具:---", "二类防具:---", "移速:--");
            ShowRating(null);
            Set(text_ZombieDescription, "");
            ShowTabButtons(false, false, false);
            CheckZombie();
            return;
        }
        zombieID = zombieInfo.id;
        var profile = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        if (Almanac_Tile.Met(profile?.almanac_ZombieLock, zombieID))
        {
            SetTexts(zombieInfo.zombieName ?? "", "本体血量:" + Number(zombieInfo.healthPoint), "攻击力:" + Number(zombieInfo.attackPoint),
                "防御值:" + Number(zombieInfo.defensePoint), "", "", "移速:" + SpeedWord(zombieInfo.speedRating));
            LoadArmor1Info((int)zombieInfo.armor1Type);
            LoadArmor2Info((int)zombieInfo.armor2Type);
            LoadOtherInfo(zombieInfo);
            ShowTabButtons(zombieInfo.armor1Type != Armor1Type.none, zombieInfo.armor2Type != Armor2Type.none, true);
            Set(text_ZombieDescription, zombieInfo.description ?? "");
        }
        else
        {
            SetTexts("???", "本体血量:???", "攻击力:???", "防御值:???", "一类防具:??", "二类防具:??", "移速:??");
            Set(text_ZombieDescription, "");
            ShowTabButtons(false, false, false);
        }
        ShowRating(zombieInfo);
        CheckZombie();
    }

    void SetTexts(string name, string health, string attack, string defense, string armour1, string armour2, string speed)
    {
        Set(zombieName, name);
        Set(healthPoint, health);
        Set(attackPoint, attack);
        Set(defensePoint, defense);
        // A met kind's armour lines come from its armour's own loader.
        if (armour1.Length > 0) Set(armor1, armour1);
        if (armour2.Length > 0) Set(armor2, armour2);
        Set(speedRating, speed);
    }

    void ShowRating(ZombieInfo? info)
    {
        if (!zombieRating.Exists()) return;
        zombieRating.Node.SetActive(false);
        if (info is null) return;
        if (info.isElite)
        {
            zombieRating.Value = "精英";
            zombieRating.Node.SetActive(true);
        }
        if (info.isBoss)
        {
            zombieRating.Value = "首领";
            zombieRating.Node.SetActive(true);
        }
    }

    void ShowTabButtons(bool armour1, bool armour2, bool other)
    {
        Show(button_armor1, armour1);
        Show(button_armor2, armour2);
        Show(button_otherInfo, other);
    }

    /// <summary>The worn armour's tab; a type outside the table gives empty texts.</summary>
    public void LoadArmor1Info(int type) =>
        LoadArmorInfo(type, "一类防具:", Armor1Texts, (Zombie.ZA_GetArmor1Hp((Armor1Type)type), Zombie.ZA_GetArmor1Toughness((Armor1Type)type),
            Zombie.ZA_GetArmor1Def((Armor1Type)type)), [armor1, text_Armor1Hp, text_Armor1Toughness, text_Armor1Defense, text_Armor1Description]);

    /// <summary>The held armour's tab; a type outside the table gives empty texts.</summary>
    public void LoadArmor2Info(int type) =>
        LoadArmorInfo(type, "二类防具:", Armor2Texts, (Zombie.ZA_GetArmor2Hp((Armor2Type)type), Zombie.ZA_GetArmor2Toughness((Armor2Type)type),
            Zombie.ZA_GetArmor2Def((Armor2Type)type)), [armor2, text_Armor2Hp, text_Armor2Toughness, text_Armor2Defense, text_Armor2Description]);

    // The armour's line on the page, then its health, toughness, defence and effect on its tab.
    static void LoadArmorInfo(int type, string line, (string Name, string Description)[] table, (float Hp, float Toughness, float Defense) numbers,
        Text?[] texts)
    {
        var known = type >= 0 && type < table.Length;
        string[] values = known
            ? [line + table[type].Name, "血量: " + Number(numbers.Hp), "韧度: " + Number(numbers.Toughness), "防御值: " + Number(numbers.Defense), table[type].Description]
            : ["", "", "", "", ""];
        for (var i = 0; i < texts.Length; i++) Set(texts[i], values[i]);
    }

    /// <summary>The side text and the artist's name; empty for none.</summary>
    public void LoadOtherInfo(ZombieInfo? zombieInfo)
    {
        Set(text_painterName, zombieInfo is null ? "" : "画师：" + GlobalStaticVars.GetPainterName(zombieInfo.painterID));
        Set(text_otherInfo, zombieInfo?.introduction ?? "");
    }

    /// <summary>The zombie's own tab.</summary>
    public void CheckZombie() => ShowTab(0);

    /// <summary>The worn armour's tab.</summary>
    public void CheckArmor1() => ShowTab(1);

    /// <summary>The held armour's tab.</summary>
    public void CheckArmor2() => ShowTab(2);

    /// <summary>The side text's tab.</summary>
    public void CheckOtherInfo() => ShowTab(3);

    void ShowTab(int tab)
    {
        Node?[] parts = [zombieInfoPart, armor1InfoPart, armor2InfoPart, otherInfoPart];
        Button?[] buttons = [button_zombie, button_armor1, button_armor2, button_otherInfo];
        for (var i = 0; i < parts.Length; i++)
        {
            if (parts[i].Exists()) parts[i]!.SetActive(i == tab);
            if (buttons[i].Exists()) buttons[i]!.Interactable = i != tab;
        }
    }

    static void Set(Text? text, string value)
    {
        if (text.Exists()) text.Value = value;
    }

    static void Show(Component? component, bool shown)
    {
        if (component.Exists()) component.Node.SetActive(shown);
    }
}
