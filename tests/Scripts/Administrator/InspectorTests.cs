/*
 * Tests the device, enemy and route inspectors of the board editor against a BoardConfig held in
 * memory. Bench builds the panels and their widgets by hand and ties them to one board; its Device
 * and Enemy methods add a record to the config and return the marker that a panel loads. A test
 * calls LoadData to select a marker, edits through Type or a panel method, then compares the
 * record, the widgets and the log. The enemy panel also drives the route panel, so an enemy has to
 * be loaded before its waypoints are edited.
 */
using Kelmo.Platform;
using Kelmo.Tests.Support;

namespace Kelmo.Tests.Scripts.Administrator;

public class InspectorTests
{
    // The board editor over one level, with the inspectors' widgets as the console's template gives them.
    sealed class Bench
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the host is there before the
        /// first node is made.
        /// </summary>
        public readonly TestHost Host = new(withAssets: false);
        /// <summary>
        /// Five waves set the upper limit that the zombie wave test goes past with 6 and reaches
        /// with 5.
        /// </summary>
        public readonly BoardConfig Config = new() { wavesNum = 5 };
        public readonly Admin_system2_boardEdior Board;
        public readonly DeviceDataEditor Devices;
        public readonly EnemyDataEditor Enemies;
        public readonly PathDataEditor Route;

        public Bench()
        {
            Board = new Node("boardEdior").AddComponent<Admin_system2_boardEdior>();
            Board.boardConfig = Config;
            Devices = new Node("deviceDataEditor").AddComponent<DeviceDataEditor>();
            Devices.boardEdior = Board;
            Devices.gridX_IF = Field("GridX");
            Devices.gridY_IF = Field("GridY");
            Devices.ID_IF = Field("DeviceID");
            Devices.associationGridX_IF = Field("AssociationGridX");
            Devices.associationGridY_IF = Field("AssociationGridY");
            Devices.contentID_IF = Field("ContentID");
            Devices.deviceCardNum_IF = Field("DeviceCardNum");
            Devices.entryKey_IF = Field("EntryKey");
            Devices.ice = new Node("Ice").AddComponent<Toggle>();
            // Enum.GetNames lists names in order of value, and the tests pass and compare options
            // as enum values cast to int. That holds only while the values run from 0 without
            // gaps.
            Devices.contentType_DD = Choice(Enum.GetNames<ContentType>());
            Devices.camp_DD = Choice(Enum.GetNames<Camp>());
            Devices.deviceCardCamp_DD = Choice(Enum.GetNames<Camp>());
            Devices.delete = new Node("Delete").AddComponent<Button>();
            Devices.copy = new Node("Copy").AddComponent<Button>();

            Route = new Node("pathDataEditor").AddComponent<PathDataEditor>();
            Route.ID_IF = Field("CheckPath");
            Route.gridX_IF = Field("GridX");
            Route.gridY_IF = Field("GridY");
            Route.waitingTime_IF = Field("WaitingTime");
            Route.end_T = new Node("End").AddComponent<Toggle>();
            Route.deletePath = new Node("DeletePath").AddComponent<Button>();
            Route.checkNextPath = new Node("Next").AddComponent<Button>();
            Route.checkLastPath = new Node("Last").AddComponent<Button>();

            Enemies = new Node("enemyDataEditor").AddComponent<EnemyDataEditor>();
            Enemies.boardEdior = Board;
            // This link lets loading an enemy open the route panel, and dropping the enemy hide
            // it.
            Enemies.pathDataEditor = Route;
            Enemies.ID_IF = Field("ZombieID");
            Enemies.gridX_IF = Field("GridX");
            Enemies.gridY_IF = Field("GridY");
            Enemies.checkWave_IF = Field("CheckWave");
            Enemies.zombieWave_IF = Field("ZombieWave");
            Enemies.waitingTime_IF = Field("WaitingTime");
            Enemies.entryKey_IF = Field("EntryKey");
            Enemies.delete = new Node("Delete").AddComponent<Button>();
            Enemies.move3 = new Node("move3").AddComponent<Button>();
        }

        static InputField Field(string key) => new Node(key).AddComponent<InputField>();

        static Dropdown Choice(string[] options)
        {
            var dropdown = new Node("Dropdown").AddComponent<Dropdown>();
            dropdown.SetOptions(options);
            return dropdown;
        }

        /// <summary>
        /// The config and the marker share one PreDevice, so a test can read a panel's edits
        /// through the marker. The default cell (2, 3) is the start that the expected values below
        /// count from.
        /// </summary>
        public Device_boardEditor Device(int kind, int x = 2, int y = 3)
        {
            var device = new PreDevice(x, y, new DeviceData(kind), "key");
            Config.preDevices.Add(device);
            var marker = new Node("Device").AddComponent<Device_boardEditor>();
            marker.boardEdior = Board;
            marker.preDevice = device;
            return marker;
        }

        /// <summary>
        /// Puts an enemy on column 6, row 2, in wave 1 with a wait of 3. The list copies the array
        /// but holds the same EnemyPath objects, and one marker is added per waypoint in the same
        /// order, so index i means the same waypoint in myPath and path_EnemyEditors.
        /// </summary>
        public Enemy_boardEditor Enemy(params EnemyPath[] route)
        {
            var enemy = new Enemy { id = 0, gridX = 6, row = 2, wave = 1, waitingTime = 3, myPath = [.. route] };
            Config.preEnemies.Add(enemy);
            var marker = new Node("Enemy").AddComponent<Enemy_boardEditor>();
            marker.boardEdior = Board;
            marker.preEnemy = enemy;
            foreach (var waypoint in route)
            {
                var node = Templates.Instantiate(PathDataEditor.MarkerTemplate);
                node.SetParent(marker.Node, keepWorld: true);
                var waypointMarker = node.Require<Path_enemyEditor>();
                waypointMarker.enemyEditor = marker;
                waypointMarker.Initialize(waypoint);
                marker.path_EnemyEditors.Add(waypointMarker);
            }
            return marker;
        }

        /// <summary>
        /// Names the key and submits the text as a focused field would, but leaves the widget's own
        /// Value alone. A test that checks whether a panel puts the old text back must set Value
        /// first.
        /// </summary>
        public static void Type(EditorPanel panel, string key, string text)
        {
            panel.inputFieldName = key;
            panel.InputString(text);
        }

        /// <summary>
        /// Searches the whole log since the bench was built, so once a refusal is logged this stays
        /// true for the rest of the test.
        /// </summary>
        public bool LoggedInvalid => Host.LogLines.Contains((false, EditorInput.InvalidValue));
    }

    [Fact]
    public void A_present_shows_its_content_and_a_device_card_gets_its_default_card_record()
    {
        var bench = new Bench();
        var present = bench.Device((int)DeviceType.Present);
        // Content and ice are set before LoadData because the panel fills its widgets from the
        // record when it loads it.
        present.preDevice!.data.content.contenID = 4;
        present.preDevice.data.icePoint = 10;
        bench.Devices.LoadData(present);

        Assert.Equal("3", bench.Devices.ID_IF!.Value);
        Assert.Equal("4", bench.Devices.contentID_IF!.Value);
        Assert.True(bench.Devices.contentID_IF.Interactable);
        Assert.True(bench.Devices.ice!.IsOn && bench.Devices.ice.Interactable);
        Assert.False(bench.Devices.deviceCardNum_IF!.Interactable);
        Assert.False(bench.Devices.associationGridX_IF!.Interactable);

        // Choosing DeviceCard as content has to create the card record with one card of the plant
        // camp, and unlock the two card fields that were locked for other content.
        bench.Devices.SetContentType((int)ContentType.DeviceCard);
        var card = present.preDevice.data.content.contentDeviceData;
        Assert.NotNull(card);
        Assert.Equal((1, Camp.plant), (card.num, card.camp));
        Assert.Equal("1", bench.Devices.deviceCardNum_IF.Value);
        Assert.True(bench.Devices.deviceCardNum_IF.Interactable && bench.Devices.deviceCardCamp_DD!.Interactable);
        Assert.Equal((int)Camp.plant, bench.Devices.deviceCardCamp_DD.Value);

        Bench.Type(bench.Devices, "DeviceCardNum", "3");
        bench.Devices.SetDeviceCardCamp((int)Camp.zombie);
        bench.Devices.SetIce(false);
        // card was fetched before these edits, so the new values show that the panel changes the
        // record in place and does not swap it for another.
        Assert.Equal((3, Camp.zombie, 0f), (card.num, card.camp, present.preDevice.data.icePoint));
        // Ice is a number behind a toggle: off writes 0, on writes the device's own maxIcePoint.
        bench.Devices.SetIce(true);
        Assert.Equal(present.preDevice.data.maxIcePoint, present.preDevice.data.icePoint);
    }

    /// <summary>
    /// A hole unlocks the tied cell and locks content and ice, the reverse of a present. Loading
    /// null then empties and locks the fields, so nothing of the last device stays on show.
    /// </summary>
    [Fact]
    public void A_hole_shows_its_tied_cell_and_no_selection_locks_every_field()
    {
        var bench = new Bench();
        var hole = bench.Device((int)DeviceType.Hole);
        hole.preDevice!.data.associationGridX = 5;
        bench.Devices.LoadData(hole);
        Assert.Equal("5", bench.Devices.associationGridX_IF!.Value);
        Assert.True(bench.Devices.associationGridX_IF.Interactable);
        Assert.False(bench.Devices.contentType_DD!.Interactable);
        Assert.False(bench.Devices.ice!.Interactable);

        bench.Devices.LoadData(null);
        Assert.Null(bench.Devices.deviceOnCheck);
        foreach (var field in new[] { bench.Devices.gridX_IF, bench.Devices.ID_IF, bench.Devices.entryKey_IF, bench.Devices.associationGridX_IF })
            Assert.Equal(("", false), (field!.Value, field.Interactable));
        Assert.False(bench.Devices.delete!.Interactable || bench.Devices.copy!.Interactable || bench.Devices.camp_DD!.Interactable);

        // With nothing selected, typing and moving change nothing.
        Bench.Type(bench.Devices, "GridX", "9");
        bench.Devices.Move(1);
        // The hole still stands on its starting column 2. A 9 would mean that the typed column got
        // through, a 3 the move, and a 10 both.
        Assert.Equal(2, hole.preDevice.gridX);
    }

    /// <summary>
    /// The expected text lists column, row, ID, camp, tied column, tied row, content ID and entry
    /// key. Device IDs 99 and -1 read as integers but are still refused, so the ID is checked for
    /// range as well as form.
    /// </summary>
    [Theory]
    [InlineData("GridX", "7", "7 3 0 none -1 -1 0 key")]
    [InlineData("GridY", "1", "2 1 0 none -1 -1 0 key")]
    [InlineData("DeviceID", "8", "2 3 8 none -1 -1 0 key")]
    [InlineData("DeviceID", "99", "2 3 0 none -1 -1 0 key")]
    [InlineData("DeviceID", "-1", "2 3 0 none -1 -1 0 key")]
    [InlineData("Camp", "2", "2 3 0 zombie -1 -1 0 key")]
    [InlineData("AssociationGridX", "4", "2 3 0 none 4 -1 0 key")]
    [InlineData("AssociationGridY", "6", "2 3 0 none -1 6 0 key")]
    [InlineData("ContentID", "12", "2 3 0 none -1 -1 12 key")]
    [InlineData("EntryKey", "gate", "2 3 0 none -1 -1 0 gate")]
    [InlineData("GridX", "two", "2 3 0 none -1 -1 0 key")]
    public void Device_keys_edit_their_field_and_refuse_what_does_not_read(string key, string typed, string expected)
    {
        var bench = new Bench();
        var marker = bench.Device(0);
        bench.Devices.LoadData(marker);
        Bench.Type(bench.Devices, key, typed);
        var d = marker.preDevice!;
        Assert.Equal(expected, $"{d.gridX} {d.gridY} {d.data.ID} {d.data.camp} {d.data.associationGridX} {d.data.associationGridY} {d.data.content.contenID} {d.entryKey}");
        // An unchanged record stands for a refusal here, so a row must not type the value that its
        // field already has.
        Assert.Equal(expected == "2 3 0 none -1 -1 0 key", bench.LoggedInvalid);
        // Type does not touch the widget, so after the row with "7" the panel itself must have
        // written the new column into it.
        Assert.Equal(EditorInput.Number(d.gridX), bench.Devices.gridX_IF!.Value);
    }

    /// <summary>
    /// From (2, 3), direction 0 lowers the row, 1 raises the column, 2 raises the row and 3 lowers
    /// the column. 4 names no direction and leaves the device where it is.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2)]
    [InlineData(1, 3, 3)]
    [InlineData(2, 2, 4)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 2, 3)]
    public void Moving_a_device_steps_one_cell_in_the_four_directions(int direction, int x, int y)
    {
        var bench = new Bench();
        var marker = bench.Device(0);
        bench.Devices.LoadData(marker);
        bench.Devices.Move(direction);
        Assert.Equal((x, y), (marker.preDevice!.gridX, marker.preDevice.gridY));
        Assert.Equal(EditorInput.Number(y), bench.Devices.gridY_IF!.Value);
    }

    [Fact]
    public void A_zombie_wave_beyond_the_level_leaves_the_enemy_and_shows_its_wave_again()
    {
        var bench = new Bench();
        var marker = bench.Enemy();
        bench.Enemies.LoadData(marker);
        // Sets the text that a user would have left in the widget, so the "1" below shows that the
        // panel wrote the old wave back.
        bench.Enemies.zombieWave_IF!.Value = "6";
        Bench.Type(bench.Enemies, "ZombieWave", "6");
        Assert.Equal(1, marker.preEnemy!.wave);
        Assert.Equal("1", bench.Enemies.zombieWave_IF.Value);

        Bench.Type(bench.Enemies, "ZombieWave", "5");
        Assert.Equal(5, marker.preEnemy.wave);
        Assert.Equal("5", bench.Enemies.zombieWave_IF.Value);

        // -2 ends as wave 0 and keeps the enemy selected. Going to wave 3 does change the wave on
        // show, so the selection is dropped, its fields lock and the route panel is hidden.
        bench.Enemies.checkWave_IF!.Value = "-2";
        Bench.Type(bench.Enemies, "CheckWave", "-2");
        Assert.Equal(("0", 0), (bench.Enemies.checkWave_IF.Value, bench.Board.waveOnCheck));
        Assert.Same(marker, bench.Enemies.enemyOnCheck);
        Bench.Type(bench.Enemies, "CheckWave", "3");
        Assert.Equal(3, bench.Board.waveOnCheck);
        Assert.Null(bench.Enemies.enemyOnCheck);
        Assert.False(bench.Enemies.gridX_IF!.Interactable || bench.Enemies.delete!.Interactable);
        Assert.False(bench.Route.Node.ActiveSelf);
    }

    /// <summary>
    /// A negative wait does read as a number, and both panels ignore it without the invalid line.
    /// So the missing log entry cannot be taken as a sign that the value was stored.
    /// </summary>
    [Fact]
    public void A_negative_waiting_time_changes_nothing_and_logs_no_refusal()
    {
        var bench = new Bench();
        var marker = bench.Enemy(new EnemyPath(3, 2, 1, null));
        bench.Enemies.LoadData(marker);
        Bench.Type(bench.Enemies, "WaitingTime", "-1");
        Assert.Equal(3f, marker.preEnemy!.waitingTime);
        Assert.Equal("3", bench.Enemies.waitingTime_IF!.Value);
        Assert.False(bench.LoggedInvalid);
        Bench.Type(bench.Enemies, "WaitingTime", "2.5");
        Assert.Equal(2.5f, marker.preEnemy.waitingTime);

        // Selects the first waypoint by index; its wait of 1 is the third argument given to
        // EnemyPath above.
        bench.Route.LoadData(0);
        Bench.Type(bench.Route, "WaitingTime", "-1");
        Assert.Equal(1f, marker.preEnemy.myPath[0].waitingTime);
        Assert.False(bench.LoggedInvalid);
    }

    [Fact]
    public void Moving_an_enemy_left_takes_its_route_along_but_not_the_end_waypoint()
    {
        var bench = new Bench();
        var end = new EnemyPath(0, 4, 0, null) { isEnd = true };
        var marker = bench.Enemy(new EnemyPath(5, 2, 0, null), new EnemyPath(5, 4, 0, null), end);
        bench.Enemies.LoadData(marker);
        // Direction 3 is one column left: the enemy goes from 6 to 5 and its two plain waypoints
        // from 5 to 4, while the end waypoint stays on column 0.
        bench.Enemies.Move(3);
        var enemy = marker.preEnemy!;
        Assert.Equal((5, 2), (enemy.gridX, enemy.row));
        Assert.Equal([(4, 2), (4, 4), (0, 4)], enemy.myPath.Select(p => (p.gridX, p.gridY)));
        // The marker's node must move with the data, or the board would show the route where it no
        // longer runs.
        Assert.Equal(bench.Config.GetGridCenterPosition(4, 4), marker.path_EnemyEditors[1].Node.Position);
    }

    [Fact]
    public void New_waypoints_are_appended_on_the_row_start_or_inserted_after_the_selection()
    {
        var bench = new Bench();
        var marker = bench.Enemy();
        bench.Enemies.LoadData(marker);
        Assert.True(bench.Route.Node.ActiveSelf);
        // An index of -1 means that no waypoint is selected, which is why deleting is locked
        // although the route panel is open.
        Assert.Equal(-1, bench.Route.pathIndex);
        Assert.False(bench.Route.deletePath!.Interactable);

        // Appends at column 0 of the enemy's row 2 with no wait, hangs the marker under the
        // enemy's node and selects it. image2 is on only while its waypoint is the selected one.
        bench.Route.CreateNewPath();
        var route = marker.preEnemy!.myPath;
        Assert.Equal((0, 2, 0f), (route[0].gridX, route[0].gridY, route[0].waitingTime));
        var first = marker.path_EnemyEditors[0];
        Assert.Same(marker.Node, first.Node.Parent);
        Assert.Equal(bench.Config.GetGridCenterPosition(0, 2), first.Node.Position);
        Assert.Same(first, bench.Route.pathOnCheke);
        Assert.True(first.image2!.Node.ActiveSelf);

        // With nothing selected, the new waypoint goes first, on the enemy's own cell.
        bench.Route.LoadData(-1);
        Assert.False(first.image2.Node.ActiveSelf);
        bench.Route.InsertNewPath();
        Assert.Equal([(6, 2), (0, 2)], route.Select(p => (p.gridX, p.gridY)));
        Assert.Equal(0, bench.Route.pathIndex);
        // Inserting in front shifts the older marker to index 1, and the labels must be written
        // again to match the new order.
        Assert.Equal(["0", "1"], marker.path_EnemyEditors.Select(m => m.text_index!.Value));
        Assert.Same(first, marker.path_EnemyEditors[1]);

        // The waypoint at index 0 is selected, so the next one goes in at index 1 and becomes the
        // selection itself. That is why the edits below land on route[1].
        bench.Route.InsertNewPath();
        Assert.Equal(1, bench.Route.pathIndex);
        Assert.Equal([(6, 2), (6, 2), (0, 2)], route.Select(p => (p.gridX, p.gridY)));
        Bench.Type(bench.Route, "GridX", "8");
        bench.Route.SetEnd(true);
        Assert.Equal((8, true), (route[1].gridX, route[1].isEnd));
        Assert.Equal(bench.Config.GetGridCenterPosition(8, 2), marker.path_EnemyEditors[1].Node.Position);
    }

    [Fact]
    public void Deleting_a_waypoint_selects_the_one_at_its_place_or_the_new_last()
    {
        var bench = new Bench();
        var marker = bench.Enemy(new EnemyPath(1, 1, 0, null), new EnemyPath(2, 2, 0, null));
        bench.Enemies.LoadData(marker);
        // Index 7 is beyond a route of two, so the selection stops at the last waypoint, index 1.
        // From there only the step back is unlocked.
        Bench.Type(bench.Route, "CheckPath", "7");
        Assert.Equal(1, bench.Route.pathIndex);
        Assert.False(bench.Route.checkNextPath!.Interactable);
        Assert.True(bench.Route.checkLastPath!.Interactable);

        var removed = bench.Route.pathOnCheke!;
        bench.Route.Delete();
        // The step lets the marker's removal take effect before the test asks whether it still
        // exists.
        bench.Host.Step();
        Assert.False(removed.Exists());
        // Index 1 no longer exists after the deletion, so the selection falls back to 0, the new
        // last waypoint.
        Assert.Equal(0, bench.Route.pathIndex);
        Assert.Equal((1, 1), (marker.preEnemy!.myPath.Single().gridX, bench.Route.pathOnCheke!.enemyPath!.gridX));

        // Deleting the only waypoint must empty the data and the markers together, return the
        // index to -1 and lock the waypoint fields.
        bench.Route.Delete();
        Assert.Empty(marker.preEnemy.myPath);
        Assert.Empty(marker.path_EnemyEditors);
        Assert.Equal((-1, (Path_enemyEditor?)null), (bench.Route.pathIndex, bench.Route.pathOnCheke));
        Assert.False(bench.Route.deletePath!.Interactable || bench.Route.gridX_IF!.Interactable || bench.Route.end_T!.Interactable);
    }
}
