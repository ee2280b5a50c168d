/*
 * Covers two ways device records come into being: copying a DeviceData under another kind, and
 * DeviceManager.SetupPreDevice filling its list for a board. The copy test changes each field from
 * its default so that a lost one shows. The snow test gathers the random ice cubes of 40 boards,
 * checks the fields and column of each, then looks at how they spread over the columns. It seeds
 * Rng first because its bounds are statistical.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>
/// Runs without an engine or scene: records, maps and managers are created directly.
/// </summary>
public class DeviceRecordTests
{
    [Fact]
    public void A_record_copied_under_a_new_kind_keeps_its_content_and_ice_but_not_its_tied_cell()
    {
        var original = new DeviceData((int)DeviceType.Present)
        {
            name = "礼盒",
            camp = Camp.zombie,
            associationGridX = 2,
            associationGridY = 3,
            icePoint = 1200,
            maxIcePoint = 3000,
        };
        original.content.contentType = ContentType.DeviceCard;
        original.content.contenID = 9;
        original.content.contentDeviceData = new DeviceContent.ContentDeviceData { name = "篝火", num = 2 };

        // The cell tie belongs to the old device, so it returns to -1 while ice, camp and name
        // carry over.
        var copy = new DeviceData((int)DeviceType.Hole, original);
        Assert.Equal(("礼盒", Camp.zombie, (int)DeviceType.Hole, 1200f, 3000f), (copy.name, copy.camp, copy.ID, copy.icePoint, copy.maxIcePoint));
        Assert.Equal((-1, -1), (copy.associationGridX, copy.associationGridY));
        Assert.Equal((ContentType.DeviceCard, 9, "篝火", 2),
            (copy.content.contentType, copy.content.contenID, copy.content.contentDeviceData!.name, copy.content.contentDeviceData.num));
        Assert.NotSame(original.content, copy.content);
        Assert.NotSame(original.content.contentDeviceData, copy.content.contentDeviceData);
    }

    [Fact]
    public void A_snow_scene_adds_ice_cubes_holding_zombies_only_from_the_fourth_column_on()
    {
        Rng.Seed(7);
        var config = new BoardConfig();
        var map = config.Map()!;
        map.senarioState = SenarioState.Snowfield;
        var cubes = new List<PreDevice>();
        // Many boards, so that every column that may get a cube does.
        for (var i = 0; i < 40; i++)
        {
            // A new manager per board starts with an empty list, so no cube is counted twice.
            var manager = new DeviceManager();
            manager.SetupPreDevice(config, map);
            cubes.AddRange(manager.preDeviceList);
        }
        Assert.All(cubes, c =>
        {
            // On 12 columns this allows 4 to 10, counted from 0: the first four columns and the
            // last one stay free of cubes.
            Assert.InRange(c.gridX, 4, map.GetMapX() - 2);
            Assert.Equal(("未知的冰块", Camp.zombie, (int)DeviceType.Present, 6000f, 6000f, ContentType.Zombie, ""),
                (c.data.name, c.data.camp, c.data.ID, c.data.icePoint, c.data.maxIcePoint, c.data.content.contentType, c.entryKey));
            Assert.Contains((ZombieType)c.data.content.contenID, DeviceManager.IceCubeZombies);
        });
        var perColumn = cubes.GroupBy(c => c.gridX).ToDictionary(g => g.Key, g => g.Count());
        // Starting at 4 and taking 12 - 5 = 7 columns gives 4 to 10, so this also proves that no
        // permitted column is left out.
        Assert.Equal(Enumerable.Range(4, map.GetMapX() - 5), perColumn.Keys.Order());
        // About an eighth of the cells of column 4, a little more further on.
        Assert.InRange(perColumn[4], 0.06 * 40 * map.GetMapY(), 0.2 * 40 * map.GetMapY());

        // Same map and configuration with another scene state, so the missing cubes can be put
        // down to the scene.
        var daytime = new DeviceManager();
        map.senarioState = SenarioState.Daytime;
        daytime.SetupPreDevice(config, map);
        Assert.Empty(daytime.preDeviceList);
    }
}
