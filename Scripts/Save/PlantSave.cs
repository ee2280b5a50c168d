namespace Kelmo;

/// <summary>One owned plant in a profile, also the initial record of a plant kind in the base
/// data. The stat fields cache the base data at the plant's order and level.</summary>
public partial class PlantSave
{
    /// <summary>Talents and talent names per plant.</summary>
    public const int TalentSlots = 3;

    /// <summary>The highest order a plant can reach.</summary>
    public const int TopOrder = 4;

    public string? name;
    public string? synopsis;
    public string? description;
    public string? characteristicText;
    public string[] talentNames = EmptyTalents();
    public string[] talents = EmptyTalents();
    public PlantType plantType;
    public int stars;
    public int ID;
    public Clique clique;
    public bool isUnlocked;
    public int order;
    public int level;
    public int skillLevel;
    public int sunPrice;
    public float replantCD;
    public float healthPoint;
    public float maxHealthPoint;
    public float attackPoint;
    public float armorPoint;
    public float defensePoint;
    public float attackInterva;
    public float characteristicTicking;
    public float characteristicMaxTicking;
    public Skill skill1 = new();
    public Skill skill2 = new();
    public Skill skill3 = new();
    public int defaultSkillID;
    public Hormon hormon = new();
    public int fashionSerialNumber;

    /// <summary>An empty record (the reader fills it).</summary>
    public PlantSave() { }

    /// <summary>An empty record of a plant kind.</summary>
    public PlantSave(int id) => ID = id;

    static string[] EmptyTalents() => ["", "", ""];

    /// <summary>Fills in what a file left out (missing arrays, skills, extra level), keeping what it holds.</summary>
    public void Fixes()
    {
        talentNames = Arrays.AtLeast(talentNames, TalentSlots, "");
        talents = Arrays.AtLeast(talents, TalentSlots, "");
        (skill1 ??= new()).Fixes();
        (skill2 ??= new()).Fixes();
        (skill3 ??= new()).Fixes();
        hormon ??= new();
    }

    /// <summary>The level cap of the current order is reached, so the order may be raised.</summary>
    public bool OrderUpAble_Lv() => level >= LevelCap(order);

    /// <summary>The highest level of an order: 20, 30, 40, 50, 60.</summary>
    public static int LevelCap(int order) => 10 * order + 20;

    /// <summary>The highest order the plant's stars allow.</summary>
    public int GetMaxOrder() => Math.Min(stars, TopOrder);
}

/// <summary>A plant's extra level, kept with its record.</summary>
public class Hormon
{
    public int level;
}
