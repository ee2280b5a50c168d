/*
 * Builds boards from edited level text: DeviceBoard takes a function over the level's JSON, and
 * each test swaps one literal fragment before the board is made. The tests step no frames
 * themselves, so they read what stands once construction is done. Replace changes nothing when its
 * fragment is absent, so both tests rely on the level text keeping that exact spelling.
 */
namespace Kelmo.Tests.Content.Devices;

/// <summary>Devices a level file sets out: on the board before the countdown ends, and a snow scene's
/// ice cubes among them.</summary>
public class LevelPresetTests
{
    const string Presets = """
        "preDevices": [
          { "gridX": 4, "gridY": 3, "entryKey": "", "data": { "name": "路障", "camp": 1, "ID": 4 } },
          { "gridX": 2, "gridY": 1, "entryKey": "", "data": { "name": "", "camp": 2, "ID": 3, "icePoint": 6000, "maxIcePoint": 6000,
            "content": { "contentType": 2, "contenID": 0 } } },
          { "gridX": -1, "gridY": 2, "entryKey": "", "data": { "ID": 0 } }
        ],
        """;

    [Fact]
    public void A_levels_presets_stand_on_their_cells_when_the_battle_starts()
    {
        using var field = new DeviceBoard(level => level.Replace("\"preDevices\": [],", Presets));
        var roadblock = field.Cell(4, 3).FindDevice_Occupy(OccupyState.Normal);
        var cube = field.Cell(2, 1).FindDevice_Occupy(OccupyState.Normal);
        Assert.Equal((DeviceType.Roadblock, Camp.plant, "路障"), (roadblock!.deviceType, roadblock.camp, roadblock.deviceName));
        Assert.Equal((DeviceType.Present, Camp.zombie, 6000f), (cube!.deviceType, cube.camp, cube.icePoint));
        Assert.True(cube.iceUIController!.iceCube!.ActiveSelf);
        // Exact and ordered: the cube precedes the roadblock although Presets lists it second, and
        // the entry with gridX -1 has produced no device.
        Assert.Equal([cube, roadblock], field.Devices.deviceList);
        Assert.Empty(field.Devices.preDeviceList);
        Assert.Equal(1000, field.Board.map!.FindGrid(4, 3)!.GetPassablePoint());
    }

    [Fact]
    public void A_snow_level_gets_ice_cubes_holding_zombies()
    {
        using var field = new DeviceBoard(level => level.Replace("\"senarioState\": 0,", "\"senarioState\": 8,"));
        var cubes = field.Devices.deviceList.FindAll(d => d.deviceName == "未知的冰块");
        // Needed before Assert.All, which passes on an empty list.
        Assert.NotEmpty(cubes);
        Assert.All(cubes, c =>
        {
            Assert.True(c.gridX >= 4);
            Assert.Equal((DeviceType.Present, ContentType.Zombie, 6000f), (c.deviceType, c.content.contentType, c.icePoint));
        });
    }
}
