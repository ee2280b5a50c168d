using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>How every screen words a skill: its description with its level values, and its kinds.</summary>
public static class SkillTexts
{
    /// <summary>The colour of a skill's level values, and of the values a next-level preview shows.</summary>
    public static readonly Color ValueColour = new(1, 1, 0.2f), PreviewColour = new(1, 0.65f, 0);

    /// <summary>The description with {0} to {8} the skill's level values and {9} the colour as six
    /// hexadecimal digits; a description that is not a valid format shows as it stands.</summary>
    public static string Describe(Skill skill, Color colour)
    {
        var text = skill.description ?? "";
        var args = new object[Skill.LevelValues + 1];
        for (var i = 0; i < Skill.LevelValues; i++) args[i] = skill.value_float?.ElementAtOrDefault(i) ?? 0f;
        args[Skill.LevelValues] = Hex(colour);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException)
        {
            return text;
        }
    }

    /// <summary>A colour as six hexadecimal digits, for colour tags.</summary>
    public static string Hex(Color colour) => $"{Byte(colour.R):X2}{Byte(colour.G):X2}{Byte(colour.B):X2}";

    static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);

    /// <summary>What charges the skill.</summary>
    public static string ChargeType(SkillChargeType type) => type switch
    {
        SkillChargeType.Auto => "自然充能",
        SkillChargeType.Attack => "攻击充能",
        SkillChargeType.Attacked => "受击充能",
        SkillChargeType.Passively => "无需充能",
        _ => "----",
    };

    /// <summary>What fires the skill.</summary>
    public static string TriggerType(SkillTriggerType type) => type switch
    {
        SkillTriggerType.Auto => "自动触发",
        SkillTriggerType.Manual => "手动触发",
        SkillTriggerType.Passively => "立即触发",
        _ => "----",
    };

    /// <summary>How long a run lasts, and whether the hourglass (else the ammunition) goes beside it;
    /// null where the kind says nothing.</summary>
    public static (string Text, bool Hourglass, bool Ammo)? Duration(Skill skill) => skill.type switch
    {
        SkillType.Ammunition => (string.Format(CultureInfo.InvariantCulture, "弹药：{0}发", skill.duration), false, true),
        SkillType.Routine => (string.Format(CultureInfo.InvariantCulture, "持续：{0}s", skill.duration), true, false),
        SkillType.SuperHit => ("强力击", false, false),
        SkillType.Passively => ("永久被动", false, false),
        _ => null,
    };
}
