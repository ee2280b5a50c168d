namespace Kelmo;

/// <summary>How a skill's run is measured.</summary>
public enum SkillType
{
    Null = -1,
    Ammunition = 0,
    Routine = 1,
    SuperHit = 2,
    Passively = 3,
}

/// <summary>What charges a skill.</summary>
public enum SkillChargeType
{
    Null = -1,
    Auto = 0,
    Attack = 1,
    Attacked = 2,
    Passively = 3,
}

/// <summary>What fires a skill.</summary>
public enum SkillTriggerType
{
    Null = -1,
    Auto = 0,
    Manual = 1,
    Passively = 2,
}

/// <summary>A plant's skill as it is stored in the plant base data and the profile, and carried by
/// cards and planted plants (each holds its own copy).</summary>
public partial class Skill
{
    /// <summary>Level values a skill carries (the handlers' values 0 to 8).</summary>
    public const int LevelValues = 9;

    /// <summary>Skills per plant kind; skill numbers are 1 to 3.</summary>
    public const int SkillsPerPlant = 3;

    public string? name = "";
    public int ID;
    public string? description = "";
    public SkillChargeType ChargeType = SkillChargeType.Auto;
    public SkillType type = SkillType.Ammunition;
    public SkillTriggerType skillTriggerType = SkillTriggerType.Auto;
    public bool unlock;
    public float duration = 0.5f;
    public bool needManualSeek;
    public bool isPerpetual;
    public bool isPreventCharge = true;
    public float chargeTicking;
    public float maxChargeTicking = 1;
    public int chargedLayer;
    public int maxChargedLayer = 1;
    public float[] value_float = new float[LevelValues];

    /// <summary>An independent copy: the level values are copied into an array of its own.</summary>
    public Skill Copy()
    {
        var copy = (Skill)MemberwiseClone();
        copy.value_float = Arrays.AtLeast([.. value_float ?? []], LevelValues);
        return copy;
    }

    /// <summary>The key of a plant's skill in the definition files and the handler tables.</summary>
    public static int GetSkillIndex(int plantID, int skillID) => plantID * SkillsPerPlant + skillID;

    /// <summary>Gives a record read with a short or missing level array its nine values.</summary>
    public void Fixes() => value_float = Arrays.AtLeast(value_float, LevelValues);
}
