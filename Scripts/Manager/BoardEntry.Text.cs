using System.Globalization;

namespace Kelmo;

// What the entry picker shows for an entry, and the loot row a chosen entry adds to the reward.
public partial class BoardEntry
{
    /// <summary>The rule name of the element entry that weakens frozen plants.</summary>
    public const string IceRule = "ice";

    // Whole percentages are written straight after the number ("20%"), as Chinese text writes them.
    static readonly NumberFormatInfo PercentFormat = PercentFormatInfo();

    static NumberFormatInfo PercentFormatInfo()
    {
        var format = (NumberFormatInfo)CultureInfo.InvariantCulture.NumberFormat.Clone();
        format.PercentPositivePattern = 1;
        format.PercentNegativePattern = 1;
        return format;
    }

    string P0 => GetValue().ToString("P0", PercentFormat);
    string F0 => GetValue().ToString("F0", CultureInfo.InvariantCulture);

    /// <summary>The entry's label; kinds without a built-in one show the level file's description.</summary>
    public string GetText() => boardEntryType switch
    {
        BoardEntryType.SZ => "僵尸血量和攻击力+" + P0,
        BoardEntryType.ME => "出怪量+" + P0,
        BoardEntryType.Half_NatureSun => "自然阳光间隔+100%",
        BoardEntryType.No_NatureSun => "不再有自然阳光掉落",
        BoardEntryType.Half_InitialSun => "初始阳光-50%",
        BoardEntryType.No_InitialSun => "无初始阳光",
        BoardEntryType.HA => "僵尸防具韧性+" + F0,
        BoardEntryType.LPCD_A => "植物种植CD+" + P0,
        BoardEntryType.LPCD_B => "植物种植CD+" + F0 + "s",
        BoardEntryType.LDCD_A => "装置放置CD+" + P0,
        BoardEntryType.LDCD_B => "装置放置CD+" + F0 + "s",
        BoardEntryType.LPrCD_A => "道具使用CD+" + P0,
        BoardEntryType.LPrCD_B => "道具使用CD+" + F0 + "s",
        BoardEntryType.HP_P_A => "植物阳光价格+" + P0,
        BoardEntryType.HP_P_B => "植物阳光价格+" + F0,
        BoardEntryType.HP_D_A => "装置阳光价格+" + P0,
        BoardEntryType.HP_D_B => "装置阳光价格+" + F0,
        BoardEntryType.LCS => "可携带卡槽" + F0,
        BoardEntryType.PB_A => "植物每秒流失" + P0 + "当前生命值",
        BoardEntryType.PB_B => "植物每秒流失" + P0 + "最大生命值",
        BoardEntryType.EEE => key == IceRule ? "植物冻结期间防御值额外降低50%" : "",
        _ => descrption,
    };

    // A device health entry on the ladder (device kind 11) has a loot row of its own.
    const string LadderDeviceKey = "11";

    /// <summary>The loot row a chosen entry adds: rolled once per flag of the level, at most one
    /// quantity per flag.</summary>
    public Loot GetLoot(BoardConfig boardConfig)
    {
        var (supplies, probability, quantity) = boardEntryType switch
        {
            BoardEntryType.SZ => (0, 0.8f, 4 * level),
            BoardEntryType.ME => (28, 0.75f, 2 * level),
            BoardEntryType.Half_NatureSun or BoardEntryType.CE => (10, 0.35f, 1),
            BoardEntryType.HA => (34, 0.75f, 2 * level),
            BoardEntryType.LPCD_A or BoardEntryType.LPCD_B => (8, 0.8f, level),
            BoardEntryType.LDCD_A or BoardEntryType.LDCD_B => (23, 0.55f, 2 * level),
            BoardEntryType.HP_P_B => (5, 0.4f, level),
            BoardEntryType.AD => (23, 0.45f, 2 * level),
            BoardEntryType.RD => (34, 0.55f, 2 * level),
            BoardEntryType.AE => (level + 27, 0.8f - 0.15f * level, 2),
            BoardEntryType.RE or BoardEntryType.CD => (3, 0.8f, 2 * level),
            BoardEntryType.DHU when key == LadderDeviceKey => (26, 0.15f + 0.12f * level, 1),
            _ => (0, 0.5f, 1),
        };
        return new Loot
        {
            suppliesID = supplies,
            probability = probability,
            frequency = boardConfig.flagsNum,
            quantity = quantity,
            maxQuantity = boardConfig.flagsNum * quantity,
        };
    }
}
