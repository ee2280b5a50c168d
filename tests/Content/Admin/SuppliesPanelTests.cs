/*
 * Checks the materials editor: editing a row, moving between rows, and saving the table.
 * AdminHost.Materials opens the panel, LoadSuppliesInfo or the ID field picks a row, and
 * SaveSuppliesInfos writes the table to the materials file. Opening the panel reads that file, so
 * calling AdminHost.Materials again is how the tests see what was stored. ResourceManager holds
 * the running game's own table, which saving leaves alone.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class SuppliesPanelTests
{
    [Fact]
    public void A_rows_texts_and_quality_are_edited_saved_and_read_back()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Materials(host);
        panel.LoadSuppliesInfo(3);
        // Not a number, so it is refused with a log line; the next entry sets the quality to 4.
        AdminHost.Enter(host, "Quality", "高");
        Assert.True(AdminHost.Logged(host, EditorInput.InvalidValue));
        // The quotation marks in the description have to be escaped in the JSON and come back
        // unchanged.
        AdminHost.Enter(host, ("SuppliesName", "冰晶"), ("Quality", "4"), ("Tip", "雪地关卡里多些"), ("Description", "一句 \"带引号\" 的话"));
        Assert.Equal("3  冰晶", panel.list!.Rows[3].Label!.Value);
        host.ClickWidget("保存");
        Assert.True(AdminHost.Logged(host, AdminHost.MaterialsFile(host)));
        Assert.True(AdminHost.Logged(host, "已更新材料基础数据"));

        panel = AdminHost.Materials(host);
        panel.LoadSuppliesInfo(3);
        Assert.Equal(("冰晶", "4", "雪地关卡里多些", "一句 \"带引号\" 的话"),
            (panel.suppliesName_IF!.Value, panel.quality_IF!.Value, panel.tip_IF!.Value, panel.description_IF!.Value));
        // The running game's table is read again only at the next start.
        Assert.NotEqual("冰晶", ResourceManager.GetSuppliesInfo(3)!.name);
        ResourceManager.LoadSuppliesInitialValue();
        Assert.Equal("冰晶", ResourceManager.GetSuppliesInfo(3)!.name);
    }

    [Fact]
    public void Stepping_below_row_0_clears_and_ids_beyond_the_table_keep_the_row()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Materials(host);
        panel.LoadSuppliesInfo(0);
        // One step below row 0 leads to -1, the state with no row: the texts are locked and the
        // quality reads -1, but the ID field stays open so that a row can be chosen again.
        panel.ChangeSuppliesID(-1);
        Assert.Equal((-1, "-1", "-1"), (panel.suppliesID, panel.suppliesID_IF!.Value, panel.quality_IF!.Value));
        Assert.False(panel.suppliesName_IF!.Interactable);
        Assert.True(panel.suppliesID_IF.Interactable);

        // The shipped table has 52 rows, so 51 is the last. A step to 52 and a typed 600 are both
        // refused, and the ID field must show 51 again, not the refused text.
        panel.LoadSuppliesInfo(51);
        panel.ChangeSuppliesID(1);
        AdminHost.Enter(host, "SuppliesID", "600");
        Assert.Equal((51, "51"), (panel.suppliesID, panel.suppliesID_IF.Value));
    }

    [Fact]
    public void Saving_unchanged_keeps_every_value_and_without_a_file_a_new_512_row_table_is_written()
    {
        using var host = AdminHost.Menu();
        var before = File.ReadAllText(AdminHost.MaterialsFile(host));
        AdminHost.Materials(host).SaveSuppliesInfos();
        Assert.True(AdminHost.SameJson(before, File.ReadAllText(AdminHost.MaterialsFile(host))));

        // Deleted before the panel opens again, since the panel decides on opening whether to
        // start from a new table.
        File.Delete(AdminHost.MaterialsFile(host));
        var panel = AdminHost.Materials(host);
        Assert.True(AdminHost.Logged(host, "暂未创建材料初始数据文件"));
        panel.SaveSuppliesInfos();
        var written = Json.Read(File.ReadAllText(AdminHost.MaterialsFile(host)), DataJson.Compact.SuppliesInitialValue, out _)!;
        Assert.Equal(512, written.suppliesInfos.Count);
        // IDs are the row numbers from 0, so the last of 512 rows has ID 511.
        Assert.Equal(511, written.suppliesInfos[511].ID);
    }

    [Fact]
    public void A_table_file_that_does_not_read_is_never_saved_over()
    {
        using var host = AdminHost.Menu();
        // The panel still opens after this failed read and lets row 2 be renamed, so there is a
        // real edit waiting when the save is refused. The broken text must win over that edit.
        File.WriteAllText(AdminHost.MaterialsFile(host), "{\"suppliesInfos\": [");
        var panel = AdminHost.Materials(host);
        panel.LoadSuppliesInfo(2);
        AdminHost.Enter(host, "SuppliesName", "新名字");
        panel.SaveSuppliesInfos();
        Assert.Equal("{\"suppliesInfos\": [", File.ReadAllText(AdminHost.MaterialsFile(host)));
        Assert.True(AdminHost.SaveFailed(host));
        Assert.False(AdminHost.Logged(host, "已更新材料基础数据"));
    }
}
