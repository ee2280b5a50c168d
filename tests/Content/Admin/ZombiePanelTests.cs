/*
 * Drives the admin zombie editor as a user would, by clicking list rows, typing into named fields
 * and pressing save, then checks the panel, the log and the JSON files on disk. Each test builds
 * its own host, and AdminHost.Zombies opens the panel on it; files or assets have to be changed
 * before that call for the panel to meet them. Edits stay in the panel's records until a save
 * writes one file per kind, for ids 0 to 23.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class ZombiePanelTests
{
    [Fact]
    public void Typed_values_go_to_the_shown_record_and_survive_a_save_and_a_fresh_load()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Zombies(host);
        // Row labels are the id, two spaces and the name, so the click finds row 2 only while its
        // loaded name is unchanged.
        host.ClickWidget("2  " + panel.zombieInfos[2].zombieName);
        host.Step();
        Assert.Equal(2, panel.zombieID);
        var health = panel.healthPoint_IF!.Value;
        // Health refuses a fraction: the entry is logged as invalid and the field goes back to the
        // value captured above. EnemyWeight takes the same 12.5 below, so the refusal belongs to
        // the field and not to the text.
        AdminHost.Enter(host, "HealthPoint", "12.5");
        Assert.True(AdminHost.Logged(host, EditorInput.InvalidValue));
        Assert.Equal(health, panel.healthPoint_IF.Value);
        AdminHost.Enter(host, ("ZombieName", "铁锅兵"), ("HealthPoint", "640"), ("EnemyWeight", "12.5"), ("MinWave", "4"));
        host.ClickWidget("首领");
        // Dropdown options sit one above painter ids because option 0 means none: option 3 stores
        // painterID 2, and loading id 2 shows option 3 again.
        panel.ChangePainterID(3);
        Assert.Equal("2  铁锅兵", panel.list!.Rows[2].Label!.Value);

        host.ClickWidget("保存");
        Assert.True(AdminHost.Logged(host, "已更新僵尸信息"));
        Assert.False(AdminHost.SaveFailed(host));

        // Loaded assets are dropped first, so the record read next has to come from what the save
        // wrote.
        ResourceManager.ForgetAssets();
        var read = ResourceManager.Load_zombieInfo(2);
        Assert.Equal(("铁锅兵", 640f, 12.5f, 4, true, 2), (read.zombieName, read.healthPoint, read.enemyWeight, read.minWave, read.isBoss, read.painterID));
        panel = AdminHost.Zombies(host);
        panel.LoadZombieInfo(2);
        Assert.Equal(("铁锅兵", "640", "12.5"), (panel.zombieName_IF!.Value, panel.healthPoint_IF!.Value, panel.enemyWeight_IF!.Value));
        Assert.Equal(3, panel.painter_DD!.Value);
    }

    [Fact]
    public void Ids_off_the_list_clear_or_keep_the_record_and_painter_option_0_is_none()
    {
        using var host = AdminHost.Menu();
        var panel = AdminHost.Zombies(host);
        Assert.False(panel.zombieName_IF!.Interactable);
        Assert.False(panel.painter_DD!.Interactable);

        var list = panel.list!.Node.GetComponent<ScrollView>()!;
        Assert.Equal(0, list.Offset);
        // 23 is the last id, so showing it scrolls the list to its end.
        panel.LoadZombieInfo(23);
        Assert.Equal(list.MaxOffset, list.Offset, 1);
        // The argument is a step, not an id: 23 + 1 would leave the list, so the selection stays
        // at 23.
        panel.ChangeZombieID(1);
        Assert.Equal((23, "23"), (panel.zombieID, panel.zombieID_IF!.Value));
        AdminHost.Enter(host, "ZombieID", "999");
        Assert.Equal(23, panel.zombieID);
        Assert.Equal(23, panel.list!.Marked);

        panel.painter_DD.Choose(0);
        Assert.Equal(-1, panel.zombieInfo!.painterID);

        // Too high and too low differ: 999 kept record 23, while a negative id clears the panel
        // and settles at -1, not at -4.
        AdminHost.Enter(host, "ZombieID", "-4");
        Assert.Equal((-1, "-1", null), (panel.zombieID, panel.zombieID_IF.Value, panel.zombieInfo));
        Assert.False(panel.healthPoint_IF!.Interactable);
        Assert.False(panel.isElite_T!.Interactable);
        // A clear panel has nothing to edit: typed values and flags go nowhere.
        panel.SetBoss(true);
        // InputString writes to the field named here, so the name is set by hand to imitate typing
        // into a disabled input.
        panel.inputFieldName = "HealthPoint";
        panel.InputString("5");
        Assert.All(panel.zombieInfos, z => Assert.NotEqual(5, z.healthPoint));
    }

    [Fact]
    public void Saving_unchanged_rewrites_every_kind_without_losing_a_value()
    {
        using var host = AdminHost.Menu();
        // The texts are taken before the panel opens, so a change made by loading would show up as
        // well as one made by saving.
        var before = Enumerable.Range(0, 24).Select(i => System.IO.File.ReadAllText(AdminHost.ZombieFile(host, i))).ToList();
        AdminHost.Zombies(host).SaveZombieInfos();
        for (var i = 0; i < 24; i++) Assert.True(AdminHost.SameJson(before[i], System.IO.File.ReadAllText(AdminHost.ZombieFile(host, i))), "kind " + i);
    }

    [Fact]
    public void A_file_that_does_not_read_is_left_alone_and_a_failed_write_is_an_error_not_a_success()
    {
        using var host = AdminHost.Menu();
        System.IO.File.WriteAllText(AdminHost.ZombieFile(host, 5), "{ broken");
        var panel = AdminHost.Zombies(host);
        panel.SaveZombieInfos();
        // The save skips a kind it could not read, which keeps the broken text for repair instead
        // of overwriting it with defaults.
        Assert.Equal("{ broken", System.IO.File.ReadAllText(AdminHost.ZombieFile(host, 5)));
        Assert.True(AdminHost.SaveFailed(host));
        Assert.False(AdminHost.Logged(host, "已更新僵尸信息"));

        // A kind's file that cannot be replaced (a folder stands in its place) fails that kind alone.
        System.IO.File.WriteAllText(AdminHost.ZombieFile(host, 5), System.IO.File.ReadAllText(AdminHost.ZombieFile(host, 4)));
        // Kind 5 is readable again by now, which leaves kind 6 as the one failure the second save
        // can report.
        System.IO.File.Delete(AdminHost.ZombieFile(host, 6));
        Directory.CreateDirectory(AdminHost.ZombieFile(host, 6));
        panel = AdminHost.Zombies(host);
        panel.LoadZombieInfo(7);
        AdminHost.Enter(host, "MinWave", "9");
        panel.SaveZombieInfos();
        Assert.Contains(host.LogLines, l => l.Error && l.Text.StartsWith("保存失败", StringComparison.Ordinal) && l.Text.Contains("6.json", StringComparison.Ordinal));
        // The count runs over the host's whole log, so it covers both saves: one failed kind is
        // enough to hold back the success message.
        Assert.Equal(0, AdminHost.Count(host, "已更新僵尸信息"));
        // Kind 7 keeps its edit although kind 6 failed, so one bad file does not stop the others.
        Assert.Equal(9, ResourceManager.Load_zombieInfo(7).minWave);
        // A failed write must not leave its temporary file in the data folder either.
        Assert.Empty(Directory.EnumerateFiles(Path.GetDirectoryName(AdminHost.ZombieFile(host, 0))!, "*.tmp-*"));
    }
}
