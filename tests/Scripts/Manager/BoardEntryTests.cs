/*
 * Fixes what a board entry yields for its kind, level and key: a number, a lookup key, a label and
 * a loot row. The theories build a single BoardEntry per row and call GetValue, GetText or GetLoot
 * on it. FindKey is static and searches a list, and its answer depends on the `select` and `must`
 * flags of the entries in it. Nothing here is random or shared between tests, so expected values
 * are exact apart from float rounding.
 */
namespace Kelmo.Tests.Scripts.Manager;

/// <summary>The entries' values by level and the keys of the presets they switch.</summary>
public class BoardEntryTests
{
    /// <summary>
    /// The scale differs by kind: some values are fractions (0.5 stands for 50%), others are plain
    /// amounts, and LCS is negative, -2 per level. A level without a value gives 0 and does not
    /// throw, as with HA at 6 and ME at 0, while ZER still has a value at level 6.
    /// </summary>
    [Theory]
    [InlineData(BoardEntryType.ME, 2, 0.5f)]
    [InlineData(BoardEntryType.SZ, 5, 2.0f)]
    [InlineData(BoardEntryType.HA, 3, 20f)]
    [InlineData(BoardEntryType.HA, 6, 0f)]
    [InlineData(BoardEntryType.ME, 0, 0f)]
    [InlineData(BoardEntryType.LPCD_A, 2, 1f)]
    [InlineData(BoardEntryType.LPCD_B, 3, 50f)]
    [InlineData(BoardEntryType.LPrCD_B, 1, 5f)]
    [InlineData(BoardEntryType.HP_D_B, 2, 200f)]
    [InlineData(BoardEntryType.LCS, 3, -6f)]
    [InlineData(BoardEntryType.PB_B, 2, 0.02f)]
    [InlineData(BoardEntryType.ZER, 6, 60f)]
    [InlineData(BoardEntryType.DAU, 4, 1.2f)]
    [InlineData(BoardEntryType.CE, 1, 0f)]
    [InlineData(BoardEntryType.No_NatureSun, 1, 0f)]
    public void An_entry_is_worth_its_kinds_value_at_its_level(BoardEntryType kind, int level, float value) =>
        Assert.Equal(value, new BoardEntry { boardEntryType = kind, level = level }.GetValue());

    [Fact]
    public void A_switch_answers_to_the_layout_it_keeps_and_other_entries_to_their_own_key()
    {
        // `device` and `plain` share the key 门 on purpose: the suffix alone keeps the switch and
        // the ordinary entry apart.
        var device = new BoardEntry { boardEntryType = BoardEntryType.CD, key = "门", select = true };
        var card = new BoardEntry { boardEntryType = BoardEntryType.CC, key = "卡" };
        var plain = new BoardEntry { boardEntryType = BoardEntryType.AD, key = "门" };
        List<BoardEntry> list = [device, card, plain];
        Assert.Same(device, BoardEntry.FindKey(list, "门_OD"));
        Assert.Null(BoardEntry.FindKey(list, "门_CD"));
        Assert.Same(card, BoardEntry.FindKey(list, "卡_CC"));
        Assert.Null(BoardEntry.FindKey(list, "卡_OC"));
        Assert.Same(plain, BoardEntry.FindKey(list, "门"));
        // Either flag is enough for the _OD key. With `select` off, `must` still holds it there;
        // once both are off the same entry answers to _CD.
        device.select = false;
        device.must = true;
        Assert.Same(device, BoardEntry.FindKey(list, "门_OD"));
        device.must = false;
        Assert.Same(device, BoardEntry.FindKey(list, "门_CD"));
        Assert.Null(BoardEntry.FindKey([], "门"));
    }

    /// <summary>
    /// Labels built from the kind insert the level's value, so SZ at level 1 reads +20% and LPCD_B
    /// at level 2 reads +30s. CC and ZER return the level file's description unchanged. EEE picks
    /// its text by key, and the key fire gives an empty label even with a description present.
    /// </summary>
    [Theory]
    [InlineData(BoardEntryType.SZ, 1, "", "", "僵尸血量和攻击力+20%")]
    [InlineData(BoardEntryType.ME, 5, "", "", "出怪量+200%")]
    [InlineData(BoardEntryType.HA, 3, "", "", "僵尸防具韧性+20")]
    [InlineData(BoardEntryType.LPCD_B, 2, "", "", "植物种植CD+30s")]
    [InlineData(BoardEntryType.LDCD_A, 1, "", "", "装置放置CD+50%")]
    [InlineData(BoardEntryType.LPrCD_B, 3, "", "", "道具使用CD+20s")]
    [InlineData(BoardEntryType.HP_D_B, 1, "", "", "装置阳光价格+100")]
    [InlineData(BoardEntryType.LCS, 2, "", "", "可携带卡槽-4")]
    [InlineData(BoardEntryType.PB_A, 2, "", "", "植物每秒流失2%当前生命值")]
    [InlineData(BoardEntryType.PB_B, 3, "", "", "植物每秒流失3%最大生命值")]
    [InlineData(BoardEntryType.Half_NatureSun, 1, "", "", "自然阳光间隔+100%")]
    [InlineData(BoardEntryType.No_InitialSun, 1, "", "", "无初始阳光")]
    [InlineData(BoardEntryType.EEE, 1, "ice", "", "植物冻结期间防御值额外降低50%")]
    [InlineData(BoardEntryType.EEE, 1, "fire", "写着的", "")]
    [InlineData(BoardEntryType.CC, 1, "k", "换一副卡牌", "换一副卡牌")]
    [InlineData(BoardEntryType.ZER, 2, "3", "铁桶兵抗性+20", "铁桶兵抗性+20")]
    public void An_entry_is_labelled_by_its_kind_or_by_the_level_file(BoardEntryType kind, int level, string key, string description, string label) =>
        Assert.Equal(label, new BoardEntry { boardEntryType = kind, level = level, key = key, descrption = description }.GetText());

    [Theory]
    [InlineData(BoardEntryType.SZ, 2, "", 0, 0.8f, 8)]
    [InlineData(BoardEntryType.AE, 3, "", 30, 0.35f, 2)]
    [InlineData(BoardEntryType.AE, 1, "", 28, 0.65f, 2)]
    [InlineData(BoardEntryType.LPCD_B, 3, "", 8, 0.8f, 3)]
    [InlineData(BoardEntryType.CE, 2, "", 10, 0.35f, 1)]
    [InlineData(BoardEntryType.RE, 2, "", 3, 0.8f, 4)]
    [InlineData(BoardEntryType.DHU, 2, "11", 26, 0.39f, 1)]
    [InlineData(BoardEntryType.DHU, 2, "3", 0, 0.5f, 1)]
    [InlineData(BoardEntryType.LCS, 1, "", 0, 0.5f, 1)]
    public void A_chosen_entry_adds_a_loot_row_rolled_once_per_flag(BoardEntryType kind, int level, string key, int supplies, float probability, int quantity)
    {
        // Three flags make the expectations differ from the per-roll amount: SZ gives 8 a roll, 3
        // rolls and a cap of 3 * 8 = 24.
        var loot = new BoardEntry { boardEntryType = kind, level = level, key = key }.GetLoot(new BoardConfig { flagsNum = 3 });

        Assert.Equal((supplies, quantity, 3, 3 * quantity), (loot.suppliesID, loot.quantity, loot.frequency, loot.maxQuantity));
        // Compared to five decimals because the chance is a float.
        Assert.Equal(probability, loot.probability, 5);
    }
}
