using Kelmo.Platform;

namespace Kelmo;

/// <summary>The level table of one skill: the numbers of its nine upgrade levels, one definition
/// file per skill key.</summary>
public class SkillData
{
    /// <summary>Upgrade levels, 1 to 9; level row i is level i + 1.</summary>
    public const int Levels = 9;

    public string? name;
    public int ID;
    public float[]? duration;
    public float[]? chargeTickings;
    public float[]? maxChargeTickings;
    public int[]? maxChargeLayer;
    public float[]? floats;

    /// <summary>A table as a file gives it: absent arrays stay absent until <see cref="Fixes"/>.</summary>
    public SkillData() { }

    /// <summary>The default table of a key.</summary>
    public SkillData(int id)
    {
        ID = id;
        duration = Filled(1f);
        chargeTickings = Filled(0f);
        maxChargeTickings = Filled(1f);
        maxChargeLayer = Filled(1);
        floats = new float[Levels * Skill.LevelValues];
    }

    static T[] Filled<T>(T value)
    {
        var array = new T[Levels];
        Array.Fill(array, value);
        return array;
    }

    /// <summary>Copies one level's numbers into a skill. Names, kinds, flags and stored layers stay,
    /// and a level the table has no row for leaves the skill's numbers as they were.</summary>
    public void Clone(Skill skill, int skillLevel)
    {
        var row = Math.Max(skillLevel - 1, 0);
        skill.duration = Arrays.At(duration, row, skill.duration);
        skill.chargeTicking = Arrays.At(chargeTickings, row, skill.chargeTicking);
        skill.maxChargeTicking = Arrays.At(maxChargeTickings, row, skill.maxChargeTicking);
        skill.maxChargedLayer = Arrays.At(maxChargeLayer, row, skill.maxChargedLayer);
        skill.Fixes();
        if (row >= Levels) return;
        for (var j = 0; j < Skill.LevelValues; j++)
            skill.value_float[j] = Arrays.At(floats, row + Levels * j, skill.value_float[j]);
    }

    /// <summary>Gives absent level arrays their defaults; the level values are left as they are.</summary>
    public void Fixes()
    {
        duration ??= Filled(1f);
        chargeTickings ??= Filled(0f);
        maxChargeTickings ??= Filled(1f);
        maxChargeLayer ??= Filled(1);
    }
}

/// <summary>Every skill's level table: entry k is the table of key k.</summary>
public class SkillDataList
{
    /// <summary>Skill keys, 0 to 511.</summary>
    public const int Keys = 512;

    public List<SkillData> skillData = [];

    /// <summary>Reads every skill definition file; a missing or broken one gives the default table of its key.</summary>
    public static SkillDataList LoadSkillDataList()
    {
        var list = new SkillDataList();
        for (var key = 0; key < Keys; key++)
        {
            var data = ResourceManager.ReadDefinition(ResourceManager.GetSkillDataPath(key), DataJson.Compact.SkillData);
            if (data is null)
            {
                data = new SkillData(key);
                Log.Info("暂未创建植物技能数值文件");
            }
            list.skillData.Add(data);
        }
        return list;
    }

    /// <summary>Gives every table's absent level arrays their defaults (for editing).</summary>
    public void Fixes()
    {
        foreach (var data in skillData) data.Fixes();
    }
}
