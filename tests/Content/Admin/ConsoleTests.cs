/*
 * Checks the administrator console as opened from the main menu, with no battle running.
 * AdminHost.Menu starts the host, AdminHost.Console gives the console, and Start_Mode or the
 * Shift+A keys move it between modes whose panels stand in console.systems. The menu tools and the
 * levels mode work on the current profile in savesManager.playerSave, so the tests set that
 * profile up before they start the mode and read it back afterwards.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class ConsoleTests
{
    [Fact]
    public void Shift_A_on_the_menu_answers_only_with_administrator_access_and_opens_then_closes()
    {
        using var host = AdminHost.Menu(administrator: false);
        var console = AdminHost.Console;
        AdminHost.ShiftA(host);
        Assert.Equal(Administrator.Closed, console.mode);
        Assert.False(console.mainSystem!.ActiveInHierarchy);

        // Access is granted while the host is already running, so the console has to look at the
        // flag when the key comes. A without Shift must still do nothing.
        GlobalStaticVars.gKelmoApp.administratorMode = true;
        host.Press(Key.A);
        Assert.Equal(Administrator.Closed, console.mode);
        AdminHost.ShiftA(host);
        Assert.Equal(Administrator.Menu, console.mode);
        Assert.True(console.mainSystem.ActiveInHierarchy);
        Assert.Equal("当前关卡：1", console.skipLevel!.text_Level!.Value);

        // Moved away from the reference size so that the last assertion proves closing puts it
        // back; it relies on ReferenceSize not being 700.
        Camera.Main.OrthographicSize = 700;
        AdminHost.ShiftA(host);
        Assert.Equal(Administrator.Closed, console.mode);
        Assert.False(console.mainSystem.ActiveInHierarchy);
        Assert.Equal(Camera.ReferenceSize, Camera.Main.OrthographicSize);
    }

    [Fact]
    public void Each_mode_shows_its_panel_alone_and_the_menu_buttons_lead_there_and_back()
    {
        using var host = AdminHost.Menu();
        var console = AdminHost.Console;
        console.Start_Mode(Administrator.Menu);
        host.Step(2);
        host.ClickWidget("僵尸图鉴");
        host.Step(2);
        Assert.Equal(Administrator.ZombiesMode, console.mode);
        // The position in systems is the panel's place: the zombie panel is index 1 and the
        // materials panel index 3.
        Assert.Equal([false, true, false, false], console.systems.Select(s => s.ActiveSelf));
        Assert.Equal(24, console.system1!.zombieInfos.Count);
        // No row has been loaded yet, and the ID field shows that as -1.
        Assert.Equal("-1", console.system1.zombieID_IF!.Value);

        host.ClickWidget("返回");
        host.Step(2);
        host.ClickWidget("材料图鉴");
        host.Step(2);
        Assert.Equal([false, false, false, true], console.systems.Select(s => s.ActiveSelf));
        Assert.Equal(52, console.system3!.suppliesInitialValue!.suppliesInfos.Count);

        // A mode the console does not know leaves the panels as they were.
        console.Start_Mode(7);
        Assert.Equal([false, false, false, true], console.systems.Select(s => s.ActiveSelf));
    }

    /// <summary>
    /// A step that would land on 0 or below is refused whole, not cut short at 1: 3 - 5 = -2 and 3
    /// - 3 = 0 both leave 3, while 3 - 2 = 1 is the lowest result accepted.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 3)]
    [InlineData(3, -3, 3)]
    [InlineData(3, 2, 5)]
    [InlineData(3, -2, 1)]
    public void The_level_tool_moves_the_adventure_level_but_never_to_0_or_below(int level, int step, int after)
    {
        using var host = AdminHost.Menu();
        var profile = GlobalStaticVars.gKelmoApp.savesManager!.playerSave!;
        profile.adventureLevel = level;
        AdminHost.Console.Start_Mode(Administrator.Menu);
        host.Step();
        AdminHost.Console.skipLevel!.SkipLevel(step);
        Assert.Equal(after, profile.adventureLevel);
        Assert.Equal("当前关卡：" + after, AdminHost.Console.skipLevel.text_Level!.Value);
    }

    [Fact]
    public void The_reset_button_clears_rescue_and_minigame_passes_of_the_current_profile()
    {
        using var host = AdminHost.Menu();
        var profile = GlobalStaticVars.gKelmoApp.savesManager!.playerSave!;
        // One slot in each array is made non-zero, otherwise the checks for zero could pass
        // without the button doing anything.
        profile.rescuePassNum[2] = 4;
        profile.minigamePassNum[7] = 1;
        AdminHost.Console.Start_Mode(Administrator.Menu);
        host.Step(2);
        host.ClickWidget("重置救援与小游戏进度");
        Assert.All(profile.rescuePassNum, n => Assert.Equal(0, n));
        Assert.All(profile.minigamePassNum, n => Assert.Equal(0, n));
    }

    [Fact]
    public void The_levels_mode_off_the_board_takes_the_profiles_adventure_level_and_a_new_level_without_a_file()
    {
        using var host = AdminHost.Menu();
        GlobalStaticVars.gKelmoApp.savesManager!.playerSave!.adventureLevel = 1;
        var console = AdminHost.Console;
        console.Start_Mode(Administrator.LevelsMode);
        Assert.Equal((ChallengeType.Adventure, 1), (console.system2!.challengeType, console.system2.level));
        var shipped = LevelOnBoard.FirstLevel().Map()!;
        var loaded = console.system2.boardConfig!.Map()!;
        Assert.Equal((shipped.GetMapX(), shipped.GetMapY()), (loaded.GetMapX(), loaded.GetMapY()));
        // The absent message shows that level 1 came from its file; the matching map size alone
        // would not, since a generated level is 12 × 7 too.
        Assert.False(AdminHost.Logged(host, "已生成新关卡默认配置"));

        // Starting the mode that is already open must read the profile's level again, here one
        // that has no file.
        GlobalStaticVars.gKelmoApp.savesManager.playerSave.adventureLevel = 19;
        console.Start_Mode(Administrator.LevelsMode);
        Assert.Equal(19, console.system2.level);
        Assert.True(AdminHost.Logged(host, "暂未创建此关卡配置文件"));
        Assert.True(AdminHost.Logged(host, "已生成新关卡默认配置"));
        var map = console.system2.boardConfig!.Map()!;
        Assert.Equal((12, 7), (map.GetMapX(), map.GetMapY()));
    }
}
