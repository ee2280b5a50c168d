/*
 * Pins down the values and conversions that a level's configuration hands to the rest of the game.
 * BoardConfig is exercised first: its starting map, the two-way conversion between cells and world
 * coordinates, and how deep its copy goes. The records a level holds follow: Loot rolls, Enemy
 * wave arithmetic and DeviceData copying. The tests build their objects in memory and call them
 * directly. The loot rolls draw from the shared Rng, so that test seeds it before rolling.
 */
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts.Manager;

/// <summary>A level's defaults, its copy, cell geometry and loot rolls.</summary>
public class BoardConfigTests
{
    [Fact]
    public void A_new_level_is_always_twelve_by_seven()
    {
        // The 5 by 5 passed here has no effect: the map comes out 12 by 7 anyway. A test that
        // needs another size has to assign `map` itself, as the geometry test does.
        var config = new BoardConfig(5, 5);
        var map = config.Map()!;
        Assert.Equal((12, 7, 540f), (map.GetMapX(), map.GetMapY(), map.cameraSize));
        Assert.Equal(("", "", 4, 1, 10, 200), (config.boardName, config.boardInfo, config.enemyPoint_Base, config.flagsNum, config.wavesNum, config.baseSunPoint));
        // CreateMap hands out a separate map, so changing the result leaves the level's own map
        // alone. With no map to start from it returns null, so callers must allow for that.
        Assert.NotSame(map, config.CreateMap());
        Assert.Null(new BoardConfig(12, 7) { map = null }.CreateMap());
    }

    [Theory]
    [InlineData(12, 7, 0, 0, -684, 268)]
    [InlineData(12, 7, 11, 6, 570, -536)]
    [InlineData(12, 7, 6, 2, 0, 0)]
    [InlineData(13, 7, 6, 3, 0, -134)]
    [InlineData(13, 8, 0, 3, -684, 0)]
    [InlineData(9, 5, -1, 5, -570, -536)] // cells outside the map continue the grid
    public void A_cell_corner_follows_the_map_size(int mapX, int mapY, int x, int y, float cornerX, float cornerY)
    {
        // Cells are 114 wide and 134 high, and the corner is the lower left one. The rows fit x =
        // (column - mapX / 2) * 114 and y = (mapY / 2 - 1 - row) * 134 with whole-number halves.
        // On 12 by 7, cell (11, 6) gives (11 - 6) * 114 = 570 and (3 - 1 - 6) * 134 = -536. An odd
        // width therefore puts the origin at the left edge of the middle column.
        var config = new BoardConfig(0, 0) { map = new Map(mapX, mapY) };
        var corner = new Vector3(cornerX, cornerY, 0);
        Assert.Equal(corner, config.GetGridPosition(x, y));
        Assert.Equal(corner + new Vector3(57, 67, 0), config.GetGridCenterPosition(x, y));
        Assert.Equal(corner + new Vector3(57, 44, 0), config.GetPlantingPosition(x, y));
        Assert.Equal(corner + new Vector3(57, 44, 0), config.GetDevicePosition(x, y));
        Assert.Equal(corner + new Vector3(57, 28, 0), config.GetZombiePosition(x, y));
        // And back: any point inside the cell finds it.
        var inside = corner + new Vector3(113.9f, 0.1f, 0);
        // The point lies 0.1 short of the right edge and 0.1 above the bottom, so rounding to the
        // nearest cell instead of down would fail here.
        Assert.Equal((x, y), (config.GetGridX(inside.X, 0), config.GetGridY(0, inside.Y)));
    }

    [Fact]
    public void The_centre_of_the_last_cell_and_the_edges_of_the_first()
    {
        var config = new BoardConfig(12, 7);
        Assert.Equal(new Vector3(627, -469, 0), config.GetGridCenterPosition(11, 6));
        // Columns must round towards minus infinity: -684.1 lies just left of column 0 and has to
        // give -1, whereas a plain cast to int would truncate it back to 0.
        Assert.Equal((0, -1), (config.GetGridX(-684.0f, 0), config.GetGridX(-684.1f, 0)));
        // Rows count downwards while y grows upwards. Row 0 includes its lower edge at 268, and
        // 267.9 already belongs to row 1. Its top is 268 + 134 = 402, so 402.1 gives row -1.
        Assert.Equal((0, 1), (config.GetGridY(0, 268.0f), config.GetGridY(0, 267.9f)));
        Assert.Equal(-1, config.GetGridY(0, 402.1f));
        // The Position_ methods only shift a corner, by 57 across and 44 or 28 up, and must pass z
        // through; the non-zero 5 would expose a version that resets it.
        var raised = new Vector3(10, 20, 5);
        Assert.Equal(new Vector3(67, 64, 5), config.Position_GridToPlanting(raised));
        Assert.Equal(new Vector3(67, 64, 5), config.Position_GridToDevice(raised));
        Assert.Equal(new Vector3(67, 48, 5), config.Position_GridToZombie(raised));
    }

    [Fact]
    public void A_copy_shares_the_records_in_new_lists_copies_the_map_and_drops_the_dialogue()
    {
        var config = new BoardConfig(12, 7) { boardName = "雾夜", boardInfo = "小心", enemyPoint_Base = 6, flagsNum = 2, wavesNum = 20, baseSunPoint = 50 };
        config.zombieTypes.AddRange([0, 3]);
        config.lootList.Add(new Loot());
        config.preEnemies.Add(new Enemy());
        config.preDevices.Add(new PreDevice());
        config.preCards.Add(new PreCard());
        config.boardEntries.Add(new BoardEntry());
        config.boardDialogues.Add(new BoardDialogue { dialogue = "你好" });
        // Set on the map before copying, so that the copy can be shown to carry cell contents as
        // well as the size.
        config.Map()!.rows[2].grids[3].isHome = true;

        var copy = config.Copy();
        Assert.Equal(("雾夜", "小心", 6, 2, 20, 50), (copy.boardName, copy.boardInfo, copy.enemyPoint_Base, copy.flagsNum, copy.wavesNum, copy.baseSunPoint));
        Assert.Equal([0, 3], copy.zombieTypes);
        Assert.NotSame(config.zombieTypes, copy.zombieTypes);
        Assert.NotSame(config.Map(), copy.Map());
        Assert.True(copy.Map()!.rows[2].grids[3].isHome);
        // A fresh list around the same records: adding to one level's list leaves the other alone,
        // but editing a Loot or Enemy through the copy changes the original too.
        Assert.NotSame(config.lootList, copy.lootList);
        Assert.Same(config.lootList[0], copy.lootList[0]);
        Assert.Same(config.preEnemies[0], copy.preEnemies[0]);
        Assert.Same(config.preDevices[0], copy.preDevices[0]);
        Assert.Same(config.preCards[0], copy.preCards[0]);
        Assert.Same(config.boardEntries[0], copy.boardEntries[0]);
        Assert.Empty(copy.boardDialogues);
    }

    [Theory]
    [InlineData(1, 0.5f, 1, 1, 100, 1, 1)]      // luck 100 doubles the chance to a certainty
    [InlineData(3, 1, 4, 5, 0, 6, 6)]           // stops once the sum reaches the cap, passing it by less than one amount
    [InlineData(2, 1, 3, 100, 0, 6, 6)]
    [InlineData(5, 1, 0, 5, 0, 0, 0)]           // no rolls, nothing
    [InlineData(5, 0, 9, 50, 0, 0, 0)]          // never succeeds
    public void A_loot_row_rolls_within_its_chance_and_cap(int quantity, float probability, int frequency, int maxQuantity, float luck, int least, int most)
    {
        // Luck is a percentage on top of the chance: 0.5 at luck 100 becomes 0.5 * 2 = 1. The cap
        // is tested between rolls and does not trim the sum: with amount 3 and cap 5 the sum goes
        // 3, then 6, and stops at 6 although four rolls were allowed.
        Rng.Seed(3);
        var row = new Loot { suppliesID = 7, quantity = quantity, probability = probability, frequency = frequency, maxQuantity = maxQuantity };
        for (var i = 0; i < 20; i++) Assert.InRange(row.RollQuantity(luck), least, most);
    }

    /// <summary>
    /// These two ids bypass the roll: zero chance, zero rolls and an amount of 9 still give exactly
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(Loot.PlantSuppliesID)]
    [InlineData(Loot.PropSuppliesID)]
    public void A_plant_or_a_prop_always_comes_once(int id) =>
        Assert.Equal(1, new Loot { suppliesID = id, probability = 0, frequency = 0, quantity = 9 }.RollQuantity(0));

    [Fact]
    public void Wave_numbers_count_from_one_across_flags_of_ten()
    {
        // Wave 25 gives flag (25 - 1) / 10 = 2 and index 24 % 10 = 4. Wave 0 needs care: C#
        // division truncates, so -1 / 10 would yield flag 0 instead of the expected -1.
        foreach (var (wave, flag, index) in new[] { (0, -1, -1), (1, 0, 0), (10, 0, 9), (11, 1, 0), (25, 2, 4) })
            Assert.Equal((flag, index), (Enemy.GetFlagIndex(wave), Enemy.GetWaveIndex(wave)));
        var enemy = new Enemy { myPath = [new EnemyPath(3, 1, 2, null)] };
        var route = enemy.ClonePath();
        Assert.NotSame(enemy.myPath, route);
        Assert.Same(enemy.myPath[0], route[0]);
    }

    [Fact]
    public void Device_data_under_a_new_kind_keeps_its_content_and_ice_but_not_its_cell()
    {
        var present = new DeviceData((int)DeviceType.Present)
        {
            name = "礼盒",
            camp = Camp.zombie,
            associationGridX = 2,
            associationGridY = 3,
            icePoint = 100,
            maxIcePoint = 200,
            content = new DeviceContent { contentType = ContentType.DeviceCard, contenID = 9, contentDeviceData = new() { name = "篝火", num = 2 } },
        };
        // The new kind replaces the old ID and the tied cell falls back to -1, while the content
        // is duplicated down to its nested device data, so the two devices can change separately.
        var copy = new DeviceData((int)DeviceType.Pot, present);
        Assert.Equal(("礼盒", Camp.zombie, (int)DeviceType.Pot, -1, -1, 100f, 200f), (copy.name, copy.camp, copy.ID, copy.associationGridX, copy.associationGridY, copy.icePoint, copy.maxIcePoint));
        Assert.Equal((ContentType.DeviceCard, 9, "篝火", 2), (copy.content.contentType, copy.content.contenID, copy.content.contentDeviceData!.name, copy.content.contentDeviceData.num));
        Assert.NotSame(present.content, copy.content);
        Assert.NotSame(present.content.contentDeviceData, copy.content.contentDeviceData);

        var fresh = new DeviceData(4);
        Assert.Equal((Camp.none, -1, -1, 0f, 6000f, ContentType.None), (fresh.camp, fresh.associationGridX, fresh.associationGridY, fresh.icePoint, fresh.maxIcePoint, fresh.content.contentType));
        Assert.Equal((int)DeviceType.None, new PreDevice().data.ID);
    }
}
