/*
 * Drives the level board editor through a real host: each test opens it over a new level, acts by
 * calls, keys or clicks, then checks both the level's records and the markers drawn for them. Open
 * does the shared setup and hands back host, editor and level, and the test must dispose the host.
 * The marker lists run in the same order as preDevices and preEnemies, so an index in one finds
 * its partner in the other. Effects that belong to a frame, such as removal, tab changes and key
 * input, are checked only after host.Step.
 */
using System.Numerics;
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Content.Admin;

public class BoardEditorTests
{
    // The level panel open with the board editor shown over a fresh 12 x 7 level.
    static (TestHost Host, Admin_system2_boardEdior Editor, BoardConfig Level) Open(Action<BoardConfig>? fill = null)
    {
        // The order matters: the levels mode is started and given two frames before boardEdior is
        // read, and the editor is switched on only after the level window has been hidden.
        var host = AdminHost.Menu();
        AdminHost.Console.Start_Mode(Administrator.LevelsMode);
        host.Step(2);
        var editor = AdminHost.Console.boardEdior!;
        // The board takes the screen in place of the level panel's window.
        AdminHost.Console.systems[2].SetActive(false);
        editor.Node.SetActive(true);
        // The editor's first frame empties its inspectors, so frames pass here before the level is
        // loaded; otherwise that emptying could follow the load.
        host.Step(2);
        var level = new BoardConfig();
        // The records go in before Initialize, which makes the markers from them. The callback
        // receives the level itself because an EnemyPath is built with its level.
        fill?.Invoke(level);
        editor.Initialize(level);
        host.Step();
        return (host, editor, level);
    }

    /// <summary>
    /// The arguments are easily swapped: Zombie(0, 12, 2, 3) is kind 0 at column 12, row 2, in wave
    /// 3. Route and waiting time keep their defaults unless a test sets them.
    /// </summary>
    static Enemy Zombie(int id, int gridX, int row, int wave) => new() { id = id, gridX = gridX, row = row, wave = wave };

    static Vector3 Centre(BoardConfig level, int x, int y) => level.GetGridCenterPosition(x, y);

    [Fact]
    public void Loading_a_level_puts_a_marker_on_each_presets_cell_and_a_reload_replaces_them()
    {
        // Each list pairs a known kind, 0, with 9999, which has no portrait, so index 1 shows that
        // an unknown kind still gets a marker on its cell.
        var (host, editor, level) = Open(l =>
        {
            l.preDevices.Add(new PreDevice(2, 1, new DeviceData(0), ""));
            l.preDevices.Add(new PreDevice(5, 4, new DeviceData(9999), ""));
            l.preEnemies.Add(Zombie(0, 12, 3, 0));
            l.preEnemies.Add(Zombie(9999, 8, 2, 0));
        });
        using var _ = host;
        Assert.Equal(level.preDevices, editor.device_BoardEditors.Select(m => m.preDevice));
        Assert.Equal(level.preEnemies, editor.enemy_BoardEditors.Select(m => m.preEnemy));
        Assert.Equal(Centre(level, 5, 4), editor.device_BoardEditors[1].Node.LocalPosition);
        Assert.Equal(Centre(level, 8, 2), editor.enemy_BoardEditors[1].Node.LocalPosition);
        // A kind beyond the portraits shows nothing, and the known kind its portrait.
        Assert.NotNull(editor.device_BoardEditors[0].image!.Sprite);
        Assert.Null(editor.device_BoardEditors[1].image!.Sprite);
        Assert.NotNull(editor.enemy_BoardEditors[0].image!.Sprite);
        Assert.Null(editor.enemy_BoardEditors[1].image!.Sprite);

        // The old marker is kept in hand because the reload replaces the list's contents; without
        // it there would be nothing left to ask whether it was destroyed.
        var old = editor.device_BoardEditors[0];
        editor.Initialize(level);
        host.Step();
        Assert.False(old.Exists());
        Assert.Equal(2, editor.device_BoardEditors.Count);
        // Nodes are counted under the content node as well as in the list: if a reload emptied the
        // list but left the old nodes, the list would hold 2 while the content held 4.
        Assert.Equal(2, editor.preDevices_Content!.Children.Count(c => c.GetComponent<Device_boardEditor>() is not null));
        // The cell lines are drawn once per load: 13 columns' and 8 rows' edges on a 12 x 7 map.
        Assert.Equal(13 + 8, editor.background!.Node.Children.Count(c => !c.IsDestroyed));
    }

    [Fact]
    public void A_highlighted_device_marker_lights_up_for_one_frame()
    {
        var (host, editor, _) = Open(l => l.preDevices.Add(new PreDevice(1, 1, new DeviceData(0), "")));
        using var _h = host;
        var marker = editor.device_BoardEditors[0];
        // The flag is set once and the test never clears it, so the fall from 3 to 1 on the second
        // frame has to come from the marker. To stay lit, a marker needs the flag set again for
        // each frame.
        marker.highlight = true;
        host.Step();
        Assert.Equal(3, marker.image!.GetFloat(Device_boardEditor.Mat_Brightness));
        host.Step();
        Assert.Equal(1, marker.image.GetFloat(Device_boardEditor.Mat_Brightness));
    }

    [Fact]
    public void New_records_start_where_the_editor_puts_them_and_copies_are_records_of_their_own()
    {
        var (host, editor, level) = Open(l =>
        {
            l.preDevices.Add(new PreDevice(4, 5, new DeviceData(0), "lamp"));
            // The walker gets a non-zero kind, a waiting time and a route stop, so that a field
            // the copy misses shows up as a difference.
            var walker = Zombie(1, 9, 2, 3);
            walker.waitingTime = 2.5f;
            walker.myPath.Add(new EnemyPath(6, 2, 1, l) { isEnd = true });
            l.preEnemies.Add(walker);
        });
        using var _ = host;
        // The viewed wave is set first because a new enemy takes its wave from it: the 3 here is
        // the wave expected of the fresh record.
        editor.CheckWave(3);
        editor.CreateNewEnemy();
        var fresh = level.preEnemies[^1];
        // Columns run from 0 to 11 on this map, so column 12 is one cell past the right edge,
        // where the new enemy waits to enter.
        Assert.Equal((12, 3, 3), (fresh.gridX, fresh.row, fresh.wave));
        Assert.Same(fresh, editor.enemy_BoardEditors[^1].preEnemy);
        Assert.Same(editor.enemy_BoardEditors[^1], editor.enemyDataEditor!.enemyOnCheck);

        editor.CopyEnemy(editor.enemy_BoardEditors[0]);
        var copy = level.preEnemies[^1];
        var original = level.preEnemies[0];
        Assert.NotSame(original, copy);
        Assert.Equal((1, 9, 2, 3, 2.5f), (copy.id, copy.gridX, copy.row, copy.wave, copy.waitingTime));
        // The route has to be copied stop by stop. If both enemies held the same EnemyPath,
        // editing the copy's stop would move the original's too.
        Assert.NotSame(original.myPath[0], copy.myPath[0]);
        Assert.Equal((6, 2, 1f, true), (copy.myPath[0].gridX, copy.myPath[0].gridY, copy.myPath[0].waitingTime, copy.myPath[0].isEnd));
        Assert.Single(editor.enemy_BoardEditors[^1].path_EnemyEditors);

        editor.CopyDevice(editor.device_BoardEditors[0]);
        var device = level.preDevices[^1];
        // Unlike the enemy's copy, which stays on its source's cell, a device's copy goes to cell
        // (0, 0) instead of (4, 5) but keeps the entry key.
        Assert.Equal((0, 0, "lamp"), (device.gridX, device.gridY, device.entryKey));
        Assert.NotSame(level.preDevices[0].data, device.data);
        Assert.Equal(Centre(level, 0, 0), editor.device_BoardEditors[^1].Node.LocalPosition);
        editor.CreateNewDevice();
        Assert.Equal((0, 0, 0), (level.preDevices[^1].gridX, level.preDevices[^1].gridY, level.preDevices[^1].data.ID));
        Assert.Same(editor.device_BoardEditors[^1], editor.deviceDataEditor!.deviceOnCheck);

        // Three devices stand in the level now: source, copy and new one. Deleting the source
        // leaves two, and the enemy list goes from walker, fresh, copy to fresh, copy with its
        // order kept.
        var doomed = editor.device_BoardEditors[0];
        editor.DeleteDevice(doomed);
        editor.DeleteEnemy(editor.enemy_BoardEditors[0]);
        host.Step();
        Assert.Equal(2, level.preDevices.Count);
        Assert.DoesNotContain(doomed, editor.device_BoardEditors);
        Assert.False(doomed.Exists());
        Assert.Equal([fresh, copy], level.preEnemies);
    }

    [Fact]
    public void Only_the_viewed_waves_enemies_show_and_the_wave_buttons_stop_at_the_ends()
    {
        var (host, editor, level) = Open(l =>
        {
            l.wavesNum = 3;
            // The waves are out of list order, so Shown gives its flags by list position: wave 3
            // lights the second flag, and the wave 1 enemy stays hidden in both checks.
            l.preEnemies.AddRange([Zombie(0, 12, 1, 0), Zombie(0, 12, 2, 3), Zombie(0, 12, 3, 1)]);
        });
        using var _ = host;
        var inspector = editor.enemyDataEditor!;
        // The inspector's buttons and field are set before the first CheckWave, which writes their
        // state.
        inspector.checkLastWave = new Node("checkLastWave").AddComponent<Button>();
        inspector.checkNextWave = new Node("checkNextWave").AddComponent<Button>();
        inspector.checkWave_IF = new Node("CheckWave").AddComponent<InputField>();
        bool[] Shown() => [.. editor.enemy_BoardEditors.Select(m => m.Node.ActiveSelf)];

        editor.CheckWave(0);
        Assert.Equal([true, false, false], Shown());
        Assert.False(inspector.checkLastWave.Node.ActiveSelf);
        Assert.True(inspector.checkNextWave.Node.ActiveSelf);

        // Wave numbers run from 0 through wavesNum inclusive, so 3 is the last wave here and the
        // next button goes away.
        editor.CheckWave(3);
        Assert.Equal([false, true, false], Shown());
        Assert.Equal(3, editor.waveOnCheck);
        Assert.Equal("3", inspector.checkWave_IF.Value);
        Assert.True(inspector.checkLastWave.Node.ActiveSelf);
        Assert.False(inspector.checkNextWave.Node.ActiveSelf);
    }

    [Fact]
    public void A_click_in_the_device_tab_selects_the_first_device_listed_on_the_cell_and_none_in_the_enemy_tab()
    {
        var (host, editor, level) = Open(l =>
        {
            // The device at index 0 lies on another cell, so the expected index 1 proves that the
            // search goes by cell and then takes the earlier of the two at (3, 3).
            l.preDevices.Add(new PreDevice(7, 2, new DeviceData(0), "first"));
            l.preDevices.Add(new PreDevice(3, 3, new DeviceData(0), ""));
            l.preDevices.Add(new PreDevice(3, 3, new DeviceData(0), "second"));
        });
        using var _ = host;
        var inspector = editor.deviceDataEditor!;
        Assert.True(editor.device_T!.IsOn);
        host.Click(Camera.Main.WorldToScreen(Centre(level, 3, 3)));
        Assert.Same(editor.device_BoardEditors[1], inspector.deviceOnCheck);

        editor.enemy_T!.IsOn = true;
        host.Step();
        Assert.Null(inspector.deviceOnCheck);
        // This cell does hold a device, so the selection staying null is due to the tab and not to
        // an empty cell.
        host.Click(Camera.Main.WorldToScreen(Centre(level, 7, 2)));
        Assert.Null(inspector.deviceOnCheck);
    }

    [Fact]
    public void Each_tab_shows_its_inspector_alone_and_the_enemy_markers_only_in_the_enemy_tab()
    {
        var (host, editor, _) = Open(l => l.preEnemies.Add(Zombie(0, 12, 3, 0)));
        using var _h = host;
        var tabs = new[] { editor.device_T!, editor.enemy_T!, editor.card_T! };
        var inspectors = new Node[] { editor.deviceDataEditor!.Node, editor.enemyDataEditor!.Node, editor.cardDataEditor!.Node };
        for (var chosen = 0; chosen < 3; chosen++)
        {
            // Only the chosen tab is set; the others must switch off by themselves. The chosen tab
            // also stops being interactable, so a second click cannot turn it off and leave no
            // inspector.
            tabs[chosen].IsOn = true;
            host.Step();
            for (var i = 0; i < 3; i++)
            {
                Assert.Equal(i != chosen, tabs[i].Interactable);
                Assert.Equal(i == chosen, tabs[i].IsOn);
                Assert.Equal(i == chosen, inspectors[i].ActiveSelf);
            }
            Assert.Equal(chosen == 1, editor.preEnemy_Content!.ActiveSelf);
        }
    }

    [Fact]
    public void Selecting_an_enemy_moves_the_selection_ring_and_shows_its_route_on_request()
    {
        var (host, editor, level) = Open(l =>
        {
            var walker = Zombie(0, 11, 3, 0);
            walker.myPath.AddRange([new EnemyPath(9, 3, 0, l), new EnemyPath(9, 1, 0, l)]);
            l.preEnemies.AddRange([walker, Zombie(0, 12, 5, 0)]);
        });
        using var _ = host;
        var (first, second) = (editor.enemy_BoardEditors[0], editor.enemy_BoardEditors[1]);
        Assert.All(first.path_EnemyEditors, p => Assert.False(p.Node.ActiveSelf));
        // Assert.All passes on an empty list, so reading index 1 is also what proves that the
        // route's markers were built.
        Assert.Equal(Centre(level, 9, 1), first.path_EnemyEditors[1].Node.Position);
        first.DisplayPath();
        Assert.All(first.path_EnemyEditors, p => Assert.True(p.Node.ActiveSelf));
        first.HidePath();
        Assert.All(first.path_EnemyEditors, p => Assert.False(p.Node.ActiveSelf));

        first.Select();
        second.Select();
        Assert.False(first.image_select!.Node.ActiveSelf);
        Assert.True(second.image_select!.Node.ActiveSelf);
        Assert.Same(second, editor.enemyDataEditor!.enemyOnCheck);
    }

    [Fact]
    public void The_arrow_keys_pan_the_camera_unless_a_field_has_the_keyboard_and_return_brings_it_home()
    {
        var (host, editor, _) = Open();
        using var _h = host;
        var camera = Camera.Main.Node;
        // The depth is noted before panning because the return home resets only X and Y.
        var z = camera.Position.Z;
        Input.QueueKey(Key.RightArrow, true);
        Input.QueueKey(Key.UpArrow, true);
        host.Step(30);
        // The releases need a frame to take effect; keys still held would disturb the second half
        // of the test.
        Input.QueueKey(Key.RightArrow, false);
        Input.QueueKey(Key.UpArrow, false);
        host.Step();
        Assert.InRange(camera.Position.X, 150, 250);
        Assert.InRange(camera.Position.Y, 150, 250);

        // While a field has the keyboard the arrows are the field's.
        var field = Ui.InputField(editor.console!.Node, "Typing");
        field.Node.Require<RectTransform>().Place(new Vector2(0.5f, 0.5f), new Vector2(300, 60));
        host.Step();
        host.ClickWidget("Typing");
        host.Step();
        // Focus is confirmed first, so that the still camera below can be put down to the field
        // and not to a missed click.
        Assert.True(GlobalStaticVars.KeysTakenByField());
        var before = camera.Position;
        Input.QueueKey(Key.RightArrow, true);
        host.Step(10);
        Input.QueueKey(Key.RightArrow, false);
        host.Step();
        Assert.Equal(before, camera.Position);

        editor.Return();
        Assert.False(editor.Node.ActiveSelf);
        Assert.Equal(new Vector3(0, 0, z), camera.Position);
    }
}
