using Kelmo.Platform;

namespace Kelmo;

// What the plant panel shows: the plant, one of its orders and one of its skills.
public partial class System0
{
    /// <summary>The line logged when a dropdown gives a value its enumeration lacks.</summary>
    public const string BadValue = "数据错误";

    /// <summary>Shows a plant. A negative ID clears the view; an ID beyond the table keeps the plant shown.</summary>
    public void LoadPlantData(int plantID)
    {
        plantID = EditorInput.Target(plantsInitialValue.plantsDatas, plantID, this.plantID);
        if (plantID < 0)
        {
            ClearPlant();
            return;
        }
        this.plantID = plantID;
        var data = plantsInitialValue.plantsDatas[plantID];
        plantData = data;
        plantName = data.name;
        (healthBase, healthFactor) = (Arrays.At(data.maxHealthPoint, 0, 0f), data.healthFactor);
        (attackBase, attackFactor) = (Arrays.At(data.attackPoint, 0, 0f), data.attackFactor);
        (defenseBase, defenseFactor) = (Arrays.At(data.defensePoint, 0, 0f), data.defenseFactor);
        EditorInput.Show(plantID_IF, EditorInput.Number(plantID));
        EditorInput.Show(plantName_IF, data.name ?? "");
        EditorInput.Show(healthBase_IF, EditorInput.Number(healthBase));
        EditorInput.Show(healthFactor_IF, EditorInput.Number(healthFactor));
        EditorInput.Show(attackBase_IF, EditorInput.Number(attackBase));
        EditorInput.Show(attackFactor_IF, EditorInput.Number(attackFactor));
        EditorInput.Show(defenseBase_IF, EditorInput.Number(defenseBase));
        EditorInput.Show(defenseFactor_IF, EditorInput.Number(defenseFactor));
        ShowMax(maxHp, data.maxHealthPoint);
        ShowMax(maxAtk, data.attackPoint);
        ShowMax(maxDfs, data.defensePoint);
        LoadOrderData(order_check);
        LoadSkillData(skillID);
        SetGiving(true);
        list?.Mark(plantID);
    }

    void ClearPlant()
    {
        plantID = -1;
        plantData = null;
        plantName = "";
        (healthBase, healthFactor, attackBase, attackFactor, defenseBase, defenseFactor) = (0, 0, 0, 0, 0, 0);
        EditorInput.Show(plantID_IF, "-1");
        foreach (var field in new[] { plantName_IF, healthBase_IF, healthFactor_IF, attackBase_IF, attackFactor_IF, defenseBase_IF, defenseFactor_IF })
            EditorInput.Show(field, "", interactable: false);
        foreach (var text in new[] { maxHp, maxAtk, maxDfs })
            if (text.Exists()) text.Value = MaxValueCaption;
        LoadOrderData(-1);
        LoadSkillData(0);
        SetGiving(false);
        list?.Mark(-1);
    }

    void SetGiving(bool on)
    {
        if (getPlant.Exists()) getPlant.Interactable = on;
        if (getPlant_MaxLv.Exists()) getPlant_MaxLv.Interactable = on;
    }

    static void ShowMax(Text? text, float[]? entries)
    {
        if (text.Exists()) text.Value = MaxValueCaption + EditorInput.Number(Arrays.At(entries, PlantData.Levels - 1, 0f));
    }

    /// <summary>Shows the plant <paramref name="dID"/> away. Bound to the arrow buttons.</summary>
    public void ChangePlantID(int dID) => LoadPlantData(plantID + dID);

    /// <summary>Shows one order's values of the plant; an order outside 0 to 4, or no plant, empties them.</summary>
    public void LoadOrderData(int order)
    {
        order_check = order;
        EditorInput.Show(order_check_IF, EditorInput.Number(order));
        var shown = plantData is not null && order is >= 0 and < PlantData.Orders;
        EditorInput.Show(sunPrice_IF, shown ? EditorInput.Number(Arrays.At(plantData!.sunPrice, order, 0)) : "", shown);
        EditorInput.Show(replantCD_IF, shown ? EditorInput.Number(Arrays.At(plantData!.replantCD, order, 0f)) : "", shown);
        EditorInput.Show(attackInterva_IF, shown ? EditorInput.Number(Arrays.At(plantData!.attackInterva, order, 0f)) : "", shown);
        EditorInput.Show(armorPoint_IF, shown ? EditorInput.Number(Arrays.At(plantData!.armorPoint, order, 0f)) : "", shown);
    }

    /// <summary>Shows the order <paramref name="dOrder"/> away.</summary>
    public void ChangeOrder(int dOrder) => LoadOrderData(order_check + dOrder);

    /// <summary>Shows one skill slot of the plant. A slot outside 1 to 3, or no plant, clears the skill view.
    /// A plant row that has no skill records yet is given blank ones.</summary>
    public void LoadSkillData(int skillID)
    {
        this.skillID = skillID;
        EditorInput.Show(skillID_IF, EditorInput.Number(skillID));
        var initial = plantData is null ? null : InitialSave();
        skill = initial is null ? null : skillID switch
        {
            1 => initial.skill1 ??= new(),
            2 => initial.skill2 ??= new(),
            3 => initial.skill3 ??= new(),
            _ => null,
        };
        var enabled = skill is { ID: not 0 };
        SetToggle(skillEnabled, enabled, skill is not null);
        SetToggle(skillIsPerpetual, enabled && skill!.isPerpetual, enabled);
        SetToggle(skillPreventCharge, enabled && skill!.isPreventCharge, enabled);
        EditorInput.Show(skillName_IF, enabled ? skill!.name ?? "" : "", enabled);
        EditorInput.Show(skillDuration_IF, enabled ? EditorInput.Number(skill!.duration) : "", enabled);
        SetDropdown(skillType_DD, enabled ? (int)skill!.type + 1 : 0, enabled);
        SetDropdown(skillChargeType_DD, enabled ? (int)skill!.ChargeType + 1 : 0, enabled);
        SetDropdown(skillTriggerType_DD, enabled ? (int)skill!.skillTriggerType + 1 : 0, enabled);
    }

    static void SetToggle(Toggle? toggle, bool on, bool interactable)
    {
        if (!toggle.Exists()) return;
        toggle.SetIsOnWithoutNotify(on);
        toggle.Interactable = interactable;
    }

    static void SetDropdown(Dropdown? dropdown, int option, bool interactable)
    {
        if (!dropdown.Exists()) return;
        dropdown.SetValueWithoutNotify(option);
        dropdown.Interactable = interactable;
    }

    /// <summary>Shows the skill slot <paramref name="dSkillID"/> away.</summary>
    public void ChangeSkillID(int dSkillID) => LoadSkillData(skillID + dSkillID);

    /// <summary>Turns the shown skill on (its ID is the slot) or off (ID 0). Bound to the enabled toggle.</summary>
    public void ActivaSkill(bool enabled)
    {
        if (skill is null) return;
        skill.ID = enabled ? skillID : 0;
        LoadSkillData(skillID);
    }

    /// <summary>Bound to the skill kind's dropdown.</summary>
    public void ChangeSkillType(int i)
    {
        if (skill is not null) skill.type = Member(i, SkillType.Null);
    }

    /// <summary>Bound to the charge kind's dropdown.</summary>
    public void ChangeSkillChargeType(int i)
    {
        if (skill is not null) skill.ChargeType = Member(i, SkillChargeType.Null);
    }

    /// <summary>Bound to the trigger kind's dropdown.</summary>
    public void ChangeSkillTriggerType(int i)
    {
        if (skill is not null) skill.skillTriggerType = Member(i, SkillTriggerType.Null);
    }

    // Option i stands for the member i − 1, since the first option is the Null member (−1).
    static T Member<T>(int option, T none) where T : struct, Enum
    {
        var value = (T)Enum.ToObject(typeof(T), option - 1);
        if (Enum.IsDefined(value)) return value;
        Log.Info(BadValue);
        return none;
    }

    /// <summary>Bound to the perpetual toggle.</summary>
    public void SetSkillPerpetual(bool isPerpetual)
    {
        if (skill is not null) skill.isPerpetual = isPerpetual;
    }

    /// <summary>Bound to the prevent-charge toggle.</summary>
    public void SetSkillPreventCharge(bool isPreventCharge)
    {
        if (skill is not null) skill.isPreventCharge = isPreventCharge;
    }
}
