/*
 * Checks the level editor: what it shows, what it refuses, and what it writes to the level's JSON
 * file. Open starts the menu host on adventure level 1 and returns the host with its System2
 * panel. Edits go through widgets or the panel's methods into boardConfig, whose map is the model
 * behind the cell grid and the lane fields, and SaveBoardConfig puts it on disk. Cells are listed
 * row by row, so cell (x, y) sits at y * width + x in gridConfigs. Tests of saving open the mode
 * again or read the file to see what was really stored.
 */
using System.Text.Json.Nodes;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class LevelPanelTests
{
    // The menu's profile at adventure level 1, whose file ships: a 12 × 7 map, kinds 0 and 1, lanes of kind 1.
    static (TestHost Host, System2 Panel) Open()
    {
        // The caller owns the host and must dispose it. The tests do so with a separate using
        // line, because a deconstruction cannot itself be a using declaration.
        var host = AdminHost.Menu();
        // Set before the mode opens, since the panel takes its level from the profile at that
        // moment.
        GlobalStaticVars.gKelmoApp.savesManager!.playerSave!.adventureLevel = 1;
        var panel = AdminHost.Open(host, Administrator.LevelsMode, c => c.system2);
        return (host, panel);
    }

    static string LevelFile(TestHost host, string folder, int level) => AdminHost.DataFile(host, "BoardData", "Config", folder, level + ".json");

    static Map MapOf(System2 panel) => panel.boardConfig!.Map()!;

    [Fact]
    public void Opening_shows_the_level_and_resizing_the_map_rebuilds_the_cell_grid()
    {
        var (host, panel) = Open();
        using var _ = host;
        Assert.Equal(["关卡模式：Adventure", "关卡序号：1"], panel.texts.Select(t => t.Value));
        Assert.Equal(["12", "7", "540"], new[] { panel.mapX, panel.mapY, panel.cameraSize }.Select(f => f!.Value));
        Assert.True(panel.lastLevel!.Interactable);
        Assert.False(panel.enemyConfig!.ActiveSelf);
        // 12 columns × 7 rows = 84 cells, and the last one is column 11 of row 6.
        Assert.Equal(84, panel.gridConfigs.Count);
        Assert.Equal(84, panel.gridConfigContent!.Children.Count);
        var last = panel.gridConfigs[^1];
        Assert.Equal((11, 6), (last.gridX, last.gridY));

        // Marks column 3 of row 2 before the resize. Its index moves from 2 * 12 + 3 = 27 to 2 *
        // 14 + 3 = 31, so finding the mark there shows that the map kept the cell and that the
        // grid was laid out with the new width.
        MapOf(panel).rows[2].grids[3].isHome = true;
        AdminHost.Enter(host, "MapX", "14");
        host.Step();
        Assert.Equal(98, panel.gridConfigs.Count);
        Assert.Equal(14, panel.gridConfigContent.GetComponent<GridLayout>()!.ConstraintCount);
        Assert.Equal(14, MapOf(panel).GetMapX());
        Assert.True(panel.gridConfigs[2 * 14 + 3].isHome);
        // Index 27 is now column 13 of row 1, a cell that did not exist at width 12, so it must
        // hold the defaults.
        var added = panel.gridConfigs[14 + 13];
        Assert.Equal((13, 1, GridState.Null, 0, false), (added.gridX, added.gridY, added.gridState, added.passablePoint, added.isHome));
        Assert.Equal("0", added.inputField_passablePoint!.Value);

        // A 20-column map keeps a whole row of cells inside the grid's view.
        AdminHost.Enter(host, "MapX", "20");
        AdminHost.Enter(host, "MapY", "12");
        host.Step();
        Assert.Equal(240, panel.gridConfigs.Count);
        Assert.Equal(12, panel.rowEnemyTypes.Count);
        var layout = panel.gridConfigContent.GetComponent<GridLayout>()!;
        // 20 cells in a row have 19 gaps between them; the 0.01 allows for float rounding.
        Assert.True(20 * layout.CellSize.X + 19 * layout.Spacing.X <= panel.gridWidth + 0.01f);
    }

    /// <summary>
    /// NaN and Infinity are texts that float parsing can accept, so a successful parse is not
    /// enough and the range has to be checked too. 1.5 is refused because flags are whole numbers,
    /// and 500 shows that the map size has an upper limit as well.
    /// </summary>
    [Theory]
    [InlineData("MapX", "0")]
    [InlineData("MapY", "-3")]
    [InlineData("MapX", "500")]
    [InlineData("MapY", "七")]
    [InlineData("CameraSize", "NaN")]
    [InlineData("CameraSize", "0")]
    [InlineData("CameraSize", "Infinity")]
    [InlineData("WavesNum", "0")]
    [InlineData("FlagsNum", "1.5")]
    public void A_value_that_would_break_the_level_is_refused_and_changes_nothing(string key, string text)
    {
        var (host, panel) = Open();
        using var _ = host;
        // The whole level is compared as text, so a change to a value other than the named one
        // would show up too.
        var before = Json.Write(panel.boardConfig!, LevelJson.Indented.BoardConfig);
        // InputString applies its text to the value named here, so the name has to be set before
        // the call.
        panel.inputFieldName = key;
        panel.InputString(text);
        Assert.True(AdminHost.Logged(host, EditorInput.InvalidValue));
        Assert.Equal(before, Json.Write(panel.boardConfig!, LevelJson.Indented.BoardConfig));
        Assert.Equal(84, panel.gridConfigs.Count);
    }

    [Fact]
    public void The_numbers_go_to_the_level_and_survive_a_save_and_a_reopening()
    {
        var (host, panel) = Open();
        using var _ = host;
        AdminHost.Enter(host, ("CameraSize", "600.5"), ("EnemyPoint", "9"), ("WavesNum", "20"), ("BaseSunPoint", "150"), ("FlagsNum", "2"));
        panel.senarioState!.Value = (int)SenarioState.Snowfield;
        // Row 3, column 5 on a map 12 wide, index 41. The dropdown and the toggle are only
        // assigned, whereas the passable point and the lane kind are written to their fields and
        // then passed on by calling SetPassablePoint and ChangeEnemyType.
        var cell = panel.gridConfigs[3 * 12 + 5];
        cell.dropdown_gridState!.Value = (int)GridState.Pool;
        cell.inputField_passablePoint!.Value = "7";
        cell.SetPassablePoint(cell.inputField_passablePoint.Value);
        cell.toggle_isHome!.IsOn = true;
        panel.rowEnemyTypes[4].Value = "3";
        panel.ChangeEnemyType(panel.rowEnemyTypes[4]);
        host.ClickWidget("Button_Save");
        Assert.True(AdminHost.Logged(host, "已更新此关卡配置文件"));

        // Starting the mode again loads the level from disk. Both the config and the widgets are
        // checked, since a right value in the file could still be shown wrongly.
        var reread = AdminHost.Open(host, Administrator.LevelsMode, c => c.system2);
        var config = reread.boardConfig!;
        var map = config.Map()!;
        Assert.Equal((600.5f, 9, 20, 150, 2, SenarioState.Snowfield), (map.cameraSize, config.enemyPoint_Base, config.wavesNum, config.baseSunPoint, config.flagsNum, map.senarioState));
        var grid = map.rows[3].grids[5];
        Assert.Equal((GridState.Pool, 7, true), (grid.gridState, grid.passablePoint, grid.isHome));
        Assert.Equal(3, map.rows[4].EnemyType);
        var shown = reread.gridConfigs[3 * 12 + 5];
        Assert.Equal(((int)GridState.Pool, "7", true), (shown.dropdown_gridState!.Value, shown.inputField_passablePoint!.Value, shown.toggle_isHome!.IsOn));
        Assert.Equal((int)SenarioState.Snowfield, reread.senarioState!.Value);
        Assert.Equal("3", reread.rowEnemyTypes[4].Value);
    }

    [Fact]
    public void Saving_a_shipped_level_unchanged_loses_no_value()
    {
        var (host, panel) = Open();
        using var _ = host;
        var path = LevelFile(host, "Adventure", 1);
        // Read before saving, because SaveBoardConfig writes to this same path.
        var shipped = File.ReadAllText(path);
        panel.SaveBoardConfig();
        // The saved file also names the empty run-time slots and the records' defaults; every value the
        // shipped file holds is kept.
        Assert.True(Holds(JsonNode.Parse(File.ReadAllText(path)), JsonNode.Parse(shipped)));
        Assert.False(AdminHost.SaveFailed(host));
    }

    // True when every value of the shipped text is in the saved one, at the same place.
    static bool Holds(JsonNode? saved, JsonNode? shipped) => shipped switch
    {
        null => true,
        JsonObject o => saved is JsonObject s && o.All(p => s.TryGetPropertyValue(p.Key, out var v) && Holds(v, p.Value)),
        JsonArray a => saved is JsonArray s && s.Count == a.Count && a.Select((item, i) => Holds(s[i], item)).All(x => x),
        _ => JsonNode.DeepEquals(saved, shipped),
    };

    [Fact]
    public void Cell_widgets_refuse_bad_values_and_cells_outside_the_map()
    {
        var (host, panel) = Open();
        using var _ = host;
        var widget = panel.gridConfigs[0];
        // No grid state has the number 99; the cell must keep its state and the refusal must be
        // logged.
        widget.SetGridState(99);
        Assert.True(AdminHost.Logged(host, "此序号对应格子类型不存在"));
        Assert.Equal(GridState.Null, MapOf(panel).rows[0].grids[0].gridState);

        // Given a value other than the default, so that a refused text which reset the cell to 0
        // would be noticed.
        MapOf(panel).rows[0].grids[0].passablePoint = 4;
        widget.SetPassablePoint("四");
        Assert.True(AdminHost.Logged(host, "输入了无效值"));
        Assert.Equal(4, MapOf(panel).rows[0].grids[0].passablePoint);

        // Columns run from 0 to 11 and rows from 0 to 6, so 12 and 7 are the first values outside.
        // The two lookups and SetGridHome log once each, which makes the 3 counted below.
        Assert.Null(panel.FindGrid(12, 0));
        Assert.Null(panel.FindGrid(0, 7));
        panel.SetGridHome(true, 12, 0);
        Assert.Equal(3, AdminHost.Count(host, "超出地图"));
    }

    [Fact]
    public void Row_lane_kinds_take_0_to_9_and_refuse_the_rest()
    {
        var (host, panel) = Open();
        using var _ = host;
        Assert.Equal(7, panel.rowEnemyTypes.Count);
        // The node's name is the row number as text, and ChangeEnemyType uses it to find the lane.
        // Renaming these nodes would break the link.
        Assert.Equal(Enumerable.Range(0, 7).Select(r => r.ToString(System.Globalization.CultureInfo.InvariantCulture)), panel.rowEnemyTypes.Select(f => f.Node.Name));
        var field = panel.rowEnemyTypes[2];
        // 10 and -1 lie just outside 0 to 9, and x is no number. After each refusal the field must
        // go back to the lane's kind, 1, so that it does not show a value the level lacks.
        foreach (var text in new[] { "10", "-1", "x" })
        {
            field.Value = text;
            panel.ChangeEnemyType(field);
            Assert.Equal(1, MapOf(panel).rows[2].EnemyType);
            Assert.Equal("1", field.Value);
        }
        Assert.Equal(3, AdminHost.Count(host, EditorInput.InvalidValue));
        // A name that is not a row number leaves no lane to write to, so this must end in a log
        // line.
        field.Node.Name = "行";
        panel.ChangeEnemyType(field);
        Assert.True(AdminHost.Logged(host, "寻找对应行失败"));

        // Fewer rows drop the extra fields; the first is only ever hidden.
        AdminHost.Enter(host, "MapY", "1");
        Assert.Single(panel.rowEnemyTypes);
        panel.boardConfig!.Map()!.rows.Clear();
        panel.CreatEnemyConfig();
        Assert.Single(panel.rowEnemyTypes);
        Assert.False(panel.rowEnemyTypes[0].Node.ActiveSelf);
    }

    [Fact]
    public void Zombie_kinds_are_kept_ascending_and_elite_and_boss_kinds_are_locked()
    {
        var (host, panel) = Open();
        using var _ = host;
        panel.ToggleEnemyConfig();
        Assert.True(panel.enemyConfig!.ActiveSelf);
        // One widget for each zombie prefab, placed so that the index in zombie_Selects is the
        // kind.
        Assert.Equal(ResourceManager.Load_zombiePrefabs().Count, panel.zombie_Selects.Count);
        Assert.Equal([true, true, false], panel.zombie_Selects.Take(3).Select(s => s.select));

        // The list is replaced behind the panel's back, so CreatEnemyConfig has to run for the
        // widgets to learn which kinds are chosen.
        panel.boardConfig!.zombieTypes = [1, 4, 9];
        panel.CreatEnemyConfig();
        // A click toggles the kind. Choosing 6 puts it between 4 and 9, not at the end, and
        // clicking the chosen 4 takes it out.
        panel.zombie_Selects[6].ClickSelectButton();
        Assert.Equal([1, 4, 6, 9], panel.boardConfig.zombieTypes);
        panel.zombie_Selects[4].ClickSelectButton();
        Assert.Equal([1, 6, 9], panel.boardConfig.zombieTypes);
        // Kind 1 was chosen by the list and 6 by a click, yet both must show the same sprite; 4,
        // just removed, must show another.
        Assert.Same(panel.zombie_Selects[6].selectButton!.Target!.Sprite, panel.zombie_Selects[1].selectButton!.Target!.Sprite);
        Assert.NotSame(panel.zombie_Selects[4].selectButton!.Target!.Sprite, panel.zombie_Selects[1].selectButton!.Target!.Sprite);

        // The locked kinds can't be clicked and show the lock image; kind 6 is checked afterwards
        // as the opposite case.
        foreach (var kind in new[] { 15, 17, 18 })
        {
            var widget = panel.zombie_Selects[kind];
            Assert.False(widget.selectButton!.Interactable);
            Assert.True(widget.image_lock!.Node.ActiveSelf);
        }
        Assert.True(panel.zombie_Selects[6].selectButton!.Interactable);
        Assert.False(panel.zombie_Selects[6].image_lock!.Node.ActiveSelf);
    }

    [Fact]
    public void The_level_and_mode_buttons_reload_and_a_mode_without_files_saves_nothing()
    {
        var (host, panel) = Open();
        using var _ = host;
        // The value from the file. 33 is entered but not saved, so going to level 0 and back to 1
        // has to load the file's number again and drop the edit.
        var waves = panel.boardConfig!.wavesNum;
        AdminHost.Enter(host, "WavesNum", "33");
        panel.LastLevel();
        Assert.Equal(0, panel.level);
        Assert.False(panel.lastLevel!.Interactable);
        // At level 0 the button is already locked; calling the method directly must not take the
        // level to -1 either.
        panel.LastLevel();
        Assert.Equal(0, panel.level);
        panel.NextLevel();
        Assert.Equal(waves, panel.boardConfig!.wavesNum);

        // The order in which the modes follow Adventure; the fourth step comes back to it.
        ChallengeType[] cycle = [ChallengeType.Rescue, ChallengeType.HardAdventure, ChallengeType.Branch, ChallengeType.Adventure];
        foreach (var mode in cycle)
        {
            panel.NextChallengType();
            Assert.Equal(mode, panel.challengeType);
            Assert.Equal("关卡模式：" + mode, panel.texts[0].Value);
            // Saving is tried in Branch alone, the mode without a storage path. Nothing has been
            // saved earlier in this test, so the success message must still be missing from the
            // log.
            if (mode != ChallengeType.Branch) continue;
            panel.SaveBoardConfig();
            Assert.True(AdminHost.Logged(host, "暂未设定此关卡的配置文件存储路径"));
            Assert.False(AdminHost.Logged(host, "已更新此关卡配置文件"));
        }
        // The Rescue file used below is number 1, so the trip through the modes has to end on
        // level 1.
        Assert.Equal(1, panel.level);

        // A level without a file starts as a new one, and saving it makes its file.
        panel.NextChallengType();
        // The return value tells whether a level was read from the file: false before the first
        // save, true once the file exists.
        Assert.False(panel.TryLoadBoardConfig(LevelFile(host, "Rescue", 1)));
        panel.SaveBoardConfig();
        Assert.True(File.Exists(LevelFile(host, "Rescue", 1)));
        Assert.True(panel.TryLoadBoardConfig(LevelFile(host, "Rescue", 1)));
    }

    [Fact]
    public void A_level_file_that_does_not_read_is_never_saved_over()
    {
        var (host, panel) = Open();
        using var _ = host;
        var path = LevelFile(host, "Adventure", 1);
        // The text is broken after the first load, so the mode is opened again to make the panel
        // meet it. From then on saving must fail and leave the text alone, since it may be damaged
        // work that someone can still repair.
        File.WriteAllText(path, "{ not json");
        AdminHost.Open(host, Administrator.LevelsMode, c => c.system2);
        panel.SaveBoardConfig();
        Assert.Equal("{ not json", File.ReadAllText(path));
        Assert.True(AdminHost.SaveFailed(host));
        Assert.False(AdminHost.Logged(host, "已更新此关卡配置文件"));
    }
}
