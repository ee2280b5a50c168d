namespace Kelmo;

// Skills and talents: how many a plant has and how many its order has opened.
public partial class PlantSave
{
    /// <summary>A new record with every field copied; skills and talent arrays are its own, the extra level is shared.</summary>
    public PlantSave Clone()
    {
        var copy = (PlantSave)MemberwiseClone();
        copy.talentNames = Arrays.AtLeast([.. talentNames ?? []], TalentSlots, "");
        copy.talents = Arrays.AtLeast([.. talents ?? []], TalentSlots, "");
        copy.skill1 = (skill1 ?? new()).Copy();
        copy.skill2 = (skill2 ?? new()).Copy();
        copy.skill3 = (skill3 ?? new()).Copy();
        return copy;
    }

    /// <summary>Skill 1, 2 or 3; null for any other number.</summary>
    public Skill? GetSkill_ID(int skillID) => skillID switch
    {
        1 => skill1,
        2 => skill2,
        3 => skill3,
        _ => null,
    };

    /// <summary>How many of the three skill slots hold a skill (an ID above 0).</summary>
    public int GetSkillNum() =>
        (skill1?.ID > 0 ? 1 : 0) + (skill2?.ID > 0 ? 1 : 0) + (skill3?.ID > 0 ? 1 : 0);

    /// <summary>Skill slots open at the plant's own order.</summary>
    public int GetSkillNum_Unlocked() => GetSkillNum_Unlocked(order);

    /// <summary>Skill slots, counted from the first, open at an order.</summary>
    public int GetSkillNum_Unlocked(int order)
    {
        var n = GetSkillNum();
        return stars switch
        {
            2 => n == 1 && order >= 2 ? 1 : 0,
            3 => n != 2 ? 1 : order < 2 ? 1 : 2,
            4 => order < 2 ? 1 : 2,
            5 => (order < 2 ? 1 : 2) + (n == 3 && order > 3 ? 1 : 0),
            6 => order < 2 ? 1 : order <= 3 ? 2 : 3,
            _ => 0,
        };
    }

    /// <summary>How many talents the plant has (a missing entry counts).</summary>
    public int GetTalentNum()
    {
        var count = 0;
        for (var i = 0; i < TalentSlots; i++)
            if (Arrays.At(talentNames, i, null!) != "") count++;
        return count;
    }

    /// <summary>Talents open at the plant's own order.</summary>
    public int GetTalentNum_Unlocked() => GetTalentNum_Unlocked(order);

    /// <summary>Talents open at an order.</summary>
    public int GetTalentNum_Unlocked(int order)
    {
        var t = GetTalentNum();
        return stars switch
        {
            1 => order,
            2 => t == 2 ? order : t == 1 && order is 1 or 2 ? 1 : 0,
            3 => t == 2 ? order switch { 1 => 1, 2 or 3 => 2, _ => 0 } : t == 1 && order is >= 1 and <= 3 ? 1 : 0,
            4 => (order + 1) / 2,
            5 => t == 3 ? SixStarTalents(order) : t == 2 ? (order + 1) / 2 : 0,
            6 => SixStarTalents(order),
            _ => 0,
        };
    }

    static int SixStarTalents(int order) => order switch
    {
        1 or 2 => 1,
        3 => 2,
        4 => 3,
        _ => 0,
    };
}
