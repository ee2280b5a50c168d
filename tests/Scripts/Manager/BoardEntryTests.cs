namespace Kelmo.Tests.Scripts.Manager;

/// <summary>The entries' values by level and the keys of the presets they switch.</summary>
public class BoardEntryTests
{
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
        var device = new BoardEntry { boardEntryType = BoardEntryType.CD, key = "门", select = true };
        var card = new BoardEntry { boardEntryType = BoardEntryType.CC, key = "卡" };
        var plain = new BoardEntry { boardEntryType = BoardEntryType.AD, key = "门" };
        List<BoardEntry> list = [device, card, plain];
        Assert.Same(device, BoardEntry.FindKey(list, "门_OD"));
        Assert.Null(BoardEntry.FindKey(list, "门_CD"));
        Assert.Same(card, BoardEntry.FindKey(list, "卡_CC"));
        Assert.Null(BoardEntry.FindKey(list, "卡_OC"));
        Assert.Same(plain, BoardEntry.FindKey(list, "门"));
        device.select = false;
        device.must = true;
        Assert.Same(device, BoardEntry.FindKey(list, "门_OD"));
        device.must = false;
        Assert.Same(device, BoardEntry.FindKey(list, "门_CD"));
        Assert.Null(BoardEntry.FindKey([], "门"));
    }
}
