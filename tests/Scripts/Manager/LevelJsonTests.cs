/*
 * Pins the JSON format of level files: key names and order, number and text forms, and how
 * incomplete input is repaired. The key tables state the expected layout, FullLevel builds a level
 * that fills every kind of record, and Keys reads back the order that was written. The writing
 * tests run FullLevel through Json.Write and inspect the text or read it again, while the reading
 * tests start from literal JSON. Json.Read hands back the value and reports trouble through its
 * out parameter, so both are checked.
 */
using System.Numerics;
using System.Text.Json;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>The level file: every record's keys in order, a faithful round trip, and bad files made whole.</summary>
public class LevelJsonTests
{
    /// <summary>
    /// The tables are compared as sequences, so a key that is added, moved or respelled fails. The
    /// spellings belong to the file format as they stand, and renaming a member in code would
    /// change the files.
    /// </summary>
    static readonly string[] BoardConfigKeys = ["boardName", "boardInfo", "zombieTypes", "enemyPoint_Base", "map", "flagsNum", "wavesNum", "baseSunPoint", "lootList", "preEnemies", "preDevices", "preCards", "boardEntries", "boardDialogues"];
    /// <summary>
    /// No width or height is stored; the size follows from the rows and their cells.
    /// </summary>
    static readonly string[] MapKeys = ["rows", "senarioState", "cameraSize"];
    static readonly string[] RowKeys = ["gridY", "grids", "EnemyType"];
    /// <summary>
    /// The plant and device slots keep their keys even though their values are written as null.
    /// </summary>
    static readonly string[] GridKeys = ["gridState", "isHome", "passablePoint", "gridX", "gridY", "plant_bottom", "plant_common", "plant_sheath", "plant_top", "device_bottom", "device_common", "device_ladder", "device_sheath", "device_top"];
    static readonly string[] LootKeys = ["suppliesID", "quantity", "probability", "frequency", "maxQuantity", "firstPass", "specialContent"];
    static readonly string[] EnemyKeys = ["id", "row", "gridX", "position", "wave", "waitingTime", "myPath", "entryKey"];
    static readonly string[] EnemyPathKeys = ["gridX", "gridY", "position", "waitingTime", "arrived", "isEnd", "original", "zombie", "plant"];
    /// <summary>
    /// Used for both the zombie's position and the waypoint's, which must share one layout.
    /// </summary>
    static readonly string[] PointKeys = ["x", "y", "z"];
    static readonly string[] PreDeviceKeys = ["gridX", "gridY", "entryKey", "data"];
    static readonly string[] DeviceDataKeys = ["name", "camp", "ID", "associationGridX", "associationGridY", "content", "icePoint", "maxIcePoint"];
    static readonly string[] DeviceContentKeys = ["contentType", "contenID", "contentDeviceData"];
    static readonly string[] ContentDeviceDataKeys = ["name", "camp", "num"];
    static readonly string[] PreCardKeys = ["cardPlantType", "plantData", "cardDeviceType", "deviceData", "entryKey"];
    static readonly string[] PreCardPlantKeys = ["level", "levelOrder", "skillID"];
    static readonly string[] CardDeviceDataKeys = ["name", "camp", "deviceID", "synopsis", "cdTime", "sunPrice", "number"];
    static readonly string[] BoardEntryKeys = ["boardEntryType", "level", "must", "select", "key", "descrption"];
    static readonly string[] BoardDialogueKeys = ["dialogue", "dialogueTriggerType", "dialogueAudioType", "pasueBoard"];

    /// <summary>A level with one of every record, every field away from its default, and units in a cell.</summary>
    static BoardConfig FullLevel()
    {
        // Values are picked to differ from the defaults, because a field the writer or reader
        // skipped would otherwise come back looking right.
        var config = new BoardConfig(12, 7) { boardName = "第一关：迷雾", boardInfo = "僵尸来了", enemyPoint_Base = 5, flagsNum = 2, wavesNum = 15, baseSunPoint = 75 };
        config.zombieTypes.AddRange([0, 2]);
        var map = config.Map()!;
        map.senarioState = SenarioState.Foggymoon;
        map.rows[3].EnemyType = 1;
        var cell = map.rows[3].grids[0];
        (cell.gridState, cell.isHome, cell.passablePoint) = (GridState.Pool, true, 300);
        // The two units fill a plant slot and a device slot, so the later null checks prove that
        // occupied slots are written empty and not merely that the cell was bare.
        cell.Planting(new Node("LilyPad").AddComponent(new Plant { plantType = PlantType.LilyPad, ID = (int)PlantType.LilyPad, occupyState = OccupyState.Bottom }));
        cell.Placing(new Node("Ladder").AddComponent(new Device { ID = (int)DeviceType.Ladder, occupyState = OccupyState.Ladder }));
        config.lootList.Add(new Loot { suppliesID = 50, quantity = 2, probability = 0.25f, frequency = 3, maxQuantity = 4, firstPass = true, specialContent = 16 });
        // The constructor derives the waypoint's position from the config, which lets the round
        // trip compare it with GetZombiePosition(4, 3).
        var waypoint = new EnemyPath(4, 3, 1.5f, config) { arrived = true, isEnd = true, original = true };
        waypoint.plant = new Node("Garlic").AddComponent(new Plant());
        // 0.1 has no exact binary form and -2.5 is negative and fractional, so the round trip also
        // covers how floats are printed and parsed.
        config.preEnemies.Add(new Enemy { id = 3, row = 2, gridX = 13, position = new Vector3(1, -2.5f, 3), wave = 11, waitingTime = 0.1f, myPath = [waypoint], entryKey = "门" });
        // The content holds a further device record, giving the key test three nested levels to
        // walk: data, content and contentDeviceData.
        var data = new DeviceData((int)DeviceType.Present)
        {
            name = "礼物",
            camp = Camp.zombie,
            associationGridX = 1,
            associationGridY = 2,
            icePoint = 30,
            maxIcePoint = 60,
            content = new DeviceContent { contentType = ContentType.DeviceCard, contenID = 9, contentDeviceData = new() { name = "篝火", camp = Camp.zombie, num = 2 } },
        };
        config.preDevices.Add(new PreDevice(5, 6, data, "AD1"));
        // One card carries both a plant and a device so that a single record exercises both nested
        // shapes.
        config.preCards.Add(new PreCard
        {
            cardPlantType = PlantType.Sunflower,
            plantData = new() { level = 3, levelOrder = 1, skillID = 2 },
            cardDeviceType = DeviceType.Bonfire,
            deviceData = new() { name = "篝火", camp = Camp.zombie, deviceID = 9, synopsis = "暖", cdTime = 60, sunPrice = 200, number = 2 },
            entryKey = "CC1_OC",
        });
        config.boardEntries.Add(new BoardEntry { boardEntryType = BoardEntryType.ME, level = 3, must = true, select = true, key = "5", descrption = "更多僵尸" });
        config.boardDialogues.Add(new BoardDialogue { dialogue = "小心！", dialogueTriggerType = DialogueTriggerType.Planting, dialogueAudioType = DialogueAudioType.WabbyWabbo2, pasueBoard = true });
        return config;
    }

    /// <summary>
    /// EnumerateObject yields properties in document order, which is what makes the order checks
    /// possible; it throws if the element is not an object.
    /// </summary>
    static string[] Keys(JsonElement element) => element.EnumerateObject().Select(p => p.Name).ToArray();

    [Fact]
    public void Every_record_is_written_with_its_keys_in_order()
    {
        var text = Json.Write(FullLevel(), LevelJson.Indented.BoardConfig);
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        Assert.Equal(BoardConfigKeys, Keys(root));
        var map = root.GetProperty("map");
        Assert.Equal(MapKeys, Keys(map));
        // Row 3, cell 0 is the one FullLevel changed and filled, so later checks on this row see
        // real content.
        var row = map.GetProperty("rows")[3];
        Assert.Equal(RowKeys, Keys(row));
        Assert.Equal(GridKeys, Keys(row.GetProperty("grids")[0]));
        Assert.Equal(LootKeys, Keys(root.GetProperty("lootList")[0]));
        var enemy = root.GetProperty("preEnemies")[0];
        Assert.Equal(EnemyKeys, Keys(enemy));
        Assert.Equal(PointKeys, Keys(enemy.GetProperty("position")));
        var waypoint = enemy.GetProperty("myPath")[0];
        Assert.Equal(EnemyPathKeys, Keys(waypoint));
        Assert.Equal(PointKeys, Keys(waypoint.GetProperty("position")));
        var device = root.GetProperty("preDevices")[0];
        Assert.Equal(PreDeviceKeys, Keys(device));
        Assert.Equal(DeviceDataKeys, Keys(device.GetProperty("data")));
        Assert.Equal(DeviceContentKeys, Keys(device.GetProperty("data").GetProperty("content")));
        Assert.Equal(ContentDeviceDataKeys, Keys(device.GetProperty("data").GetProperty("content").GetProperty("contentDeviceData")));
        var card = root.GetProperty("preCards")[0];
        Assert.Equal(PreCardKeys, Keys(card));
        Assert.Equal(PreCardPlantKeys, Keys(card.GetProperty("plantData")));
        Assert.Equal(CardDeviceDataKeys, Keys(card.GetProperty("deviceData")));
        Assert.Equal(BoardEntryKeys, Keys(root.GetProperty("boardEntries")[0]));
        Assert.Equal(BoardDialogueKeys, Keys(root.GetProperty("boardDialogues")[0]));

        // Kinds are integers, units are empty references, Chinese stays readable.
        Assert.Equal(3, map.GetProperty("senarioState").GetInt32());
        Assert.Equal(JsonValueKind.Null, row.GetProperty("grids")[0].GetProperty("plant_bottom").ValueKind);
        Assert.Equal(JsonValueKind.Null, row.GetProperty("grids")[0].GetProperty("device_ladder").ValueKind);
        Assert.Equal(JsonValueKind.Null, waypoint.GetProperty("plant").ValueKind);
        Assert.Equal(9, root.GetProperty("preCards")[0].GetProperty("cardDeviceType").GetInt32());
        Assert.Contains("第一关：迷雾", text);
    }

    [Fact]
    public void A_level_reads_back_exactly_as_it_was_written()
    {
        var text = Json.Write(FullLevel(), LevelJson.Indented.BoardConfig);
        var back = Json.Read(text, LevelJson.Indented.BoardConfig, out var error)!;
        Assert.Null(error);
        // Writing the copy again compares all the written fields at once, without needing equality
        // on the records. The checks after it look at the loaded objects themselves.
        Assert.Equal(text, Json.Write(back, LevelJson.Indented.BoardConfig));
        Assert.Equal(new Vector3(1, -2.5f, 3), back.preEnemies[0].position);
        Assert.Equal(back.GetZombiePosition(4, 3), back.preEnemies[0].myPath[0].position);
        var cell = back.Map()!.rows[3].grids[0];
        Assert.Equal((GridState.Pool, true, 300), (cell.gridState, cell.isHome, cell.passablePoint));
        // FullLevel put a unit in each of these slots, but units are not saved, so the loaded cell
        // has none.
        Assert.Null(cell.plant_bottom);
        Assert.Null(cell.device_ladder);

        // Each record also stands alone.
        var entry = Json.Read(Json.Write(back.boardEntries[0], LevelJson.Compact.BoardEntry), LevelJson.Compact.BoardEntry, out _)!;
        Assert.Equal((BoardEntryType.ME, 3, "更多僵尸"), (entry.boardEntryType, entry.level, entry.descrption));
    }

    [Fact]
    public void A_reader_ignores_whatever_a_file_holds_in_a_unit_slot()
    {
        // An object and an array stand where units would be, and gridX and gridY come after them.
        // The reader must skip each nested value to its end, or the coordinates would be lost.
        const string text = """{"gridState":1,"plant_common":{"hp":5},"device_top":[1,2],"gridX":2,"gridY":1}""";
        var cell = Json.Read(text, LevelJson.Compact.Grid, out var error)!;
        Assert.Null(error);
        Assert.Equal((GridState.Grass, 2, 1), (cell.gridState, cell.gridX, cell.gridY));
        Assert.Null(cell.plant_common);
        Assert.Null(cell.device_top);
    }

    [Fact]
    public void A_file_with_holes_is_made_whole_with_defaults()
    {
        // The map has a three-cell row, a null row and a row with one cell and a null. Dropping
        // the null row leaves two, and the short row is filled up to the widest, giving 3 × 2.
        const string text = """
            {"boardName":null,"zombieTypes":null,"map":{"rows":[{"gridY":0,"grids":[{},{},{}],"EnemyType":12},null,{"gridY":1,"grids":[{},null]}]},
             "lootList":null,"preEnemies":[null,{"myPath":null,"entryKey":null,"position":{"x":4}}],
             "preDevices":[{"data":null}],"preCards":[{"plantData":null,"deviceData":null}],"boardEntries":null,"boardDialogues":[null]}
            """;
        var config = Json.Read(text, LevelJson.Compact.BoardConfig, out var error)!;
        Assert.Null(error);
        Assert.Equal("", config.boardName);
        Assert.Empty(config.zombieTypes);
        var map = config.Map()!;
        Assert.Equal((3, 2), (map.GetMapX(), map.GetMapY()));
        Assert.All(map.rows, row => Assert.Equal(3, row.grids.Count));
        // The file says 12, which is not accepted as a row type and falls back to 0.
        Assert.Equal(0, map.rows[0].EnemyType);
        // Cell (2, 1) is absent from the file, so this reads one that the repair added.
        Assert.Equal(0, map.GetGridPassablePoint(2, 1));
        Assert.Empty(config.lootList);
        Assert.Empty(config.boardEntries);
        Assert.Empty(config.boardDialogues);
        // The null in the list is dropped, while the zombie with null fields is kept and repaired.
        var enemy = Assert.Single(config.preEnemies);
        // Only x was given, so y and z become 0, and the null key becomes an empty string.
        Assert.Equal((new Vector3(4, 0, 0), ""), (enemy.position, enemy.entryKey));
        Assert.Empty(enemy.myPath);
        Assert.Equal((int)DeviceType.None, config.preDevices[0].data.ID);
        Assert.Equal(1, config.preCards[0].deviceData.number);

        // A null map is replaced by the default board of 12 × 7.
        var bare = Json.Read("""{"map":null}""", LevelJson.Compact.BoardConfig, out _)!;
        Assert.Equal((12, 7), (bare.Map()!.GetMapX(), bare.Map()!.GetMapY()));
        // Text that breaks off is not repaired: the result is null and the error is set, with no
        // exception reaching the caller.
        Assert.Null(Json.Read("{\"map\":", LevelJson.Compact.BoardConfig, out error));
        Assert.NotNull(error);
    }
}
