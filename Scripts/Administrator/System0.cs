using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The plant and skill panel: a plant's name, its stat curves over the 200 level entries, its values
/// per order and the settings of its three skills; it gives the current profile plants for testing
/// and writes the plant base data and every skill table back.
/// </summary>
public partial class System0 : EditorPanel
{
    /// <summary>Skill slots of a plant, 1 to 3.</summary>
    public const int FirstSkillSlot = 1, LastSkillSlot = Skill.SkillsPerPlant;
    /// <summary>The text before a stat's value at the last level.</summary>
    public const string MaxValueCaption = "满级数值：";

    /// <summary>The console.</summary>
    public Administrator? administrator;
    /// <summary>The plant tables being edited; empty until the console's plant loader fills them.</summary>
    public PlantsInitialValue plantsInitialValue = new();
    /// <summary>The skill tables being edited.</summary>
    public SkillDataList skillDataList = new();
    /// <summary>The stats shown; null when none.</summary>
    public PlantData? plantData;
    /// <summary>The plant shown; -1 for none.</summary>
    public int plantID = -1;
    public string? plantName = "";
    /// <summary>The curve inputs: base values and growth factors.</summary>
    public float healthBase, healthFactor, attackBase, attackFactor, defenseBase, defenseFactor;
    public InputField? plantID_IF, plantName_IF, healthBase_IF, healthFactor_IF, attackBase_IF, attackFactor_IF, defenseBase_IF, defenseFactor_IF;
    /// <summary>Each stat's value at the last level.</summary>
    public Text? maxHp, maxAtk, maxDfs;
    /// <summary>The order shown; -1 for none.</summary>
    public int order_check = -1;
    public InputField? order_check_IF, sunPrice_IF, replantCD_IF, attackInterva_IF, armorPoint_IF;
    /// <summary>The skill slot shown, 1 to 3.</summary>
    public int skillID = FirstSkillSlot;
    /// <summary>The skill shown; null when none.</summary>
    public Skill? skill;
    public Toggle? skillEnabled, skillIsPerpetual, skillPreventCharge;
    public InputField? skillID_IF, skillName_IF, skillDuration_IF;
    public Dropdown? skillType_DD, skillChargeType_DD, skillTriggerType_DD;
    public Button? getPlant, getPlant_MaxLv;

    /// <summary>Set when the plant file holds text that does not read: it must not be saved over.</summary>
    public bool plantsFileUnreadable;
    /// <summary>Skill keys whose files hold text that does not read: a save leaves those files alone.</summary>
    public readonly HashSet<int> unreadableSkillFiles = [];

    public System0()
    {
        input.Integer("PlantID", LoadPlantData)
            .Text("PlantName", SetPlantName)
            .Float("HealthBase", v => healthBase = v)
            .Float("HealthFactor", v => healthFactor = v, Grows)
            .Float("AttackBase", v => attackBase = v)
            .Float("AttackFactor", v => attackFactor = v, Grows)
            .Float("DefenseBase", v => defenseBase = v)
            .Float("DefenseFactor", v => defenseFactor = v, Grows)
            .Integer("Order", LoadOrderData)
            .Integer("SunPrice", v => EditOrder(d => d.sunPrice = Put(d.sunPrice, v)))
            .Float("ReplantCD", v => EditOrder(d => d.replantCD = Put(d.replantCD, v)))
            .Float("AttackInterva", v => EditOrder(d => d.attackInterva = Put(d.attackInterva, v)))
            .Float("ArmorPoint", v => EditOrder(d => d.armorPoint = Put(d.armorPoint, v)))
            .Integer("SkillID", LoadSkillData)
            .Text("SkillName", SetSkillName)
            .Float("SkillDuration", v =>
            {
                if (skill is not null) skill.duration = v;
            });
    }

    // A factor of 0 divides by zero in the curve: its entries would not be numbers.
    static bool Grows(float factor) => factor != 0;

    void SetPlantName(string name)
    {
        if (plantData is null) return;
        plantName = name;
        plantData.name = name;
        if (InitialSave() is { } initial)
        {
            initial.name = name;
            initial.plantType = (PlantType)plantID;
            initial.ID = plantID;
        }
        list?.Rename(plantID, RowLabel(plantID));
    }

    void SetSkillName(string name)
    {
        if (skill is null) return;
        skill.name = name;
        var key = Skill.GetSkillIndex(plantID, skillID);
        if (key >= 0 && key < skillDataList.skillData.Count) skillDataList.skillData[key].name = name;
    }

    void EditOrder(Action<PlantData> change)
    {
        if (plantData is not null && order_check is >= 0 and < PlantData.Orders) change(plantData);
    }

    T[] Put<T>(T[]? array, T value) where T : struct
    {
        var full = Arrays.AtLeast(array, PlantData.Orders);
        full[order_check] = value;
        return full;
    }

    /// <summary>The shown plant's initial profile record, or null.</summary>
    PlantSave? InitialSave() =>
        plantID >= 0 && plantID < plantsInitialValue.plantsInitialValue.Count ? plantsInitialValue.plantsInitialValue[plantID] : null;

    /// <summary>The list row of a plant: its number and name.</summary>
    public string RowLabel(int index) =>
        EditorInput.Number(index) + "  " + (index >= 0 && index < plantsInitialValue.plantsDatas.Count ? plantsInitialValue.plantsDatas[index]?.name : "");

    /// <summary>Lists the loaded plants and shows none. Bound to the panel.</summary>
    public void Start0()
    {
        list?.Rebuild([.. Enumerable.Range(0, plantsInitialValue.plantsDatas.Count).Select(RowLabel)]);
        LoadPlantData(-1);
    }
}
