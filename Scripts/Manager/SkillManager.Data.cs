namespace Kelmo;

// The skill level tables, read once per process on first use and kept.
public static partial class SkillManager
{
    static SkillDataList? loadedSkillDataList;

    /// <summary>Every skill's level table; read from the definition files on first use.</summary>
    public static SkillDataList skillDataList => loadedSkillDataList ??= SkillDataList.LoadSkillDataList();

    /// <summary>Copies the numbers of a skill key at a level into a skill; a key outside the tables changes nothing.</summary>
    public static void UpdataSkill(Skill skill, int ID, int skillLevel)
    {
        var tables = skillDataList.skillData;
        if (ID < 0 || ID >= tables.Count) return;
        tables[ID].Clone(skill, skillLevel);
    }

    /// <summary>Forgets the loaded tables, as a fresh process would.</summary>
    internal static void ForgetSkillData() => loadedSkillDataList = null;
}
