/*
 * Checks how ResourceManager reads the catalogues of zombies, devices and materials from JSON, and
 * what it gives when a file is missing, broken or incomplete. Each test opens a GameFolders, which
 * points the data path at an empty temporary folder, so every file counts as missing until
 * WriteData creates it. The loaders do not throw in these cases: they return default records and
 * write to the log, which the tests read through Infos and Errors. The last test fixes the written
 * form of the records, including the order of their keys.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Info;

public class CatalogueTests
{
    [Fact]
    public void A_missing_zombie_file_gives_the_default_record_of_its_kind()
    {
        using var folders = new GameFolders();
        var info = ResourceManager.Load_zombieInfo(7);
        // The id comes from the request, since there is no file to supply one; the other values
        // are the record's own defaults.
        Assert.Equal(7, info.id);
        Assert.Equal(270, info.healthPoint);
        Assert.Equal(100, info.attackPoint);
        Assert.Equal(3, info.speedRating);
        Assert.Equal(-1, info.painterID);
        Assert.Equal(new bool[10], info.enemyRequirements);
        var lines = folders.Infos.ToList();
        // The path is logged first and the message right after it. The test searches for the path
        // because other lines may stand before the pair.
        var at = lines.IndexOf(ResourceManager.GetZombieInfoPath(7));
        Assert.True(at >= 0);
        Assert.Equal("缺失僵尸信息文件", lines[at + 1]);
    }

    [Fact]
    public void A_zombie_file_keeps_its_own_id_and_absent_keys_keep_their_defaults()
    {
        using var folders = new GameFolders();
        // The file is named 2 but says 5, and the loader must not overwrite that with the
        // requested number. Health is left out on purpose, to show that 270 survives reading.
        folders.WriteData("ZombieData/ZombieInfo/2.json",
            "{\"id\":5,\"zombieName\":\"路障僵尸\",\"armor1Type\":1,\"enemyRequirements\":[true,false,true]}");
        var info = ResourceManager.Load_zombieInfo(2);
        Assert.Equal(5, info.id);
        Assert.Equal("路障僵尸", info.zombieName);
        Assert.Equal(Armor1Type.cone, info.armor1Type);
        Assert.Equal(270, info.healthPoint);
        // A short array keeps what the file holds and is filled up to its ten slots.
        Assert.Equal([true, false, true, false, false, false, false, false, false, false], info.enemyRequirements);
    }

    [Fact]
    public void A_catalogue_file_that_does_not_parse_is_an_error_with_its_path_and_counts_as_missing()
    {
        using var folders = new GameFolders();
        // The text breaks off after a comma, so parsing fails. The name it had already given must
        // not leak into the result, which is the same default record a missing file gives.
        var path = folders.WriteData("DeviceData/DeviceInfo/4.json", "{\"name\": \"路障\", ");
        var info = ResourceManager.Load_deviceInfo(4);
        Assert.Equal(4, info.id);
        Assert.Null(info.name);
        Assert.Contains(folders.Errors, e => e.Contains(path));
        Assert.Contains("缺失装置信息文件", folders.Infos);
    }

    [Fact]
    public void The_catalogues_list_every_kind_by_value_with_no_device_last()
    {
        using var folders = new GameFolders();
        // Only the -1 file exists. The other records are defaults that carry the id they were
        // asked for, so the id sequences below also prove the order of loading.
        folders.WriteData("DeviceData/DeviceInfo/-1.json", "{\"name\":\"无\",\"id\":-1}");
        var zombies = ResourceManager.Load_zombieInfo_all();
        Assert.Equal(24, zombies.Count);
        Assert.Equal(Enumerable.Range(0, 24), zombies.Select(z => z.id));
        var devices = ResourceManager.Load_deviceInfo_all();
        Assert.Equal(16, devices.Count);
        // Values 0 to 14 fill the first fifteen places, and -1 comes last at index 15 although it
        // is the smallest value.
        Assert.Equal(Enumerable.Range(0, 15), devices.Take(15).Select(d => d.id));
        Assert.Equal("无", devices[15].name);
    }

    [Fact]
    public void Material_rows_and_stacks_come_from_the_table_or_are_unnamed()
    {
        using var folders = new GameFolders();
        // With no file the table stays null, and a new stack still gets a usable name built from
        // its number.
        ResourceManager.LoadSuppliesInitialValue();
        Assert.Null(ResourceManager.suppliesInitialValue);
        Assert.Contains("材料基础数据文件丢失", folders.Infos);
        Assert.Equal("佚名-3号材料", ResourceManager.CreatNewSupplies(3).name);

        // A new table already has all its rows, so the test can fill in row 3 directly and write
        // the whole table out.
        var table = new SuppliesInitialValue { version = "1" };
        table.suppliesInfos[3].name = "向日葵种子";
        table.suppliesInfos[3].quality = 2;
        folders.WriteData("SuppliesData/SuppliesInitialValue.json", Json.Write(table, DataJson.Indented.SuppliesInitialValue));
        ResourceManager.LoadSuppliesInitialValue();

        Assert.Equal(512, ResourceManager.suppliesInitialValue!.suppliesInfos.Count);
        // Row numbers run from 0 to 511, so -1 and 512 are the nearest misses on either side, and
        // both give null instead of an exception.
        Assert.Null(ResourceManager.GetSuppliesInfo(-1));
        Assert.Null(ResourceManager.GetSuppliesInfo(512));
        var stack = ResourceManager.CreatNewSupplies(3);
        // Name and quality are copied from the row, while the quantity of a new stack starts at 0.
        Assert.Equal(("向日葵种子", 3, 2, 0), (stack.name, stack.ID, stack.quality, stack.quantity));
        var unknown = ResourceManager.CreatNewSupplies(600);
        Assert.Equal(("佚名-600号材料", 600, 0, 0), (unknown.name, unknown.ID, unknown.quality, unknown.quantity));
    }

    [Fact]
    public void Catalogue_records_round_trip_with_their_keys_in_order()
    {
        var zombie = new ZombieInfo { id = 16, zombieName = "梯子破坏者", isElite = true, armor2Type = Armor2Type.ladder, enemyRequirements = [.. Enumerable.Repeat(true, 10)] };
        var text = Json.Write(zombie, DataJson.Indented.ZombieInfo);
        // The comparison is ordered, so moving a field in the record changes the written file and
        // fails here, as does adding or renaming one.
        Assert.Equal(JsonKeys.Split("id zombieName isElite isBoss healthPoint armor1Type armor2Type attackPoint defensePoint elementalResistance speedRating enemyPoint enemyWeight minFlag minWave enemyRequirements description introduction painterID"), JsonKeys.Of(text));
        // Chinese text is written as it is, without escapes, and enums as numbers: ladder is 4.
        Assert.Contains("梯子破坏者", text);
        Assert.Contains("\"armor2Type\": 4", text);
        // Reading the text and writing it again must give the same characters, so no field is lost
        // or altered on the way.
        Assert.Equal(text, Json.Write(Json.Read(text, DataJson.Compact.ZombieInfo, out _)!, DataJson.Indented.ZombieInfo));

        var device = Json.Write(new DeviceInfo { name = "墓碑", id = 1, cd = 7.5f }, DataJson.Compact.DeviceInfo);
        Assert.Equal(JsonKeys.Split("name id healthPoint attackPoint defensePoint briefly functionDescription description sunPrice cd"), JsonKeys.Of(device));
        Assert.Equal(7.5f, Json.Read(device, DataJson.Compact.DeviceInfo, out _)!.cd);

        var table = Json.Write(new SuppliesInitialValue(), DataJson.Compact.SuppliesInitialValue);
        Assert.Equal(["version", "suppliesInfos"], JsonKeys.Of(table));
        // The last of the 512 rows shows that each row is numbered by its index.
        var row = System.Text.Json.JsonDocument.Parse(table).RootElement.GetProperty("suppliesInfos")[511];
        Assert.Equal(JsonKeys.Split("name ID quality briefly functionDescription description tip"), JsonKeys.Of(row));
        Assert.Equal(511, row.GetProperty("ID").GetInt32());
    }
}
