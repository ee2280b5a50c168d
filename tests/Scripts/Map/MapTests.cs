/*
 * Tests the grid map and its cells: movement cost, which plants and devices a cell accepts, the
 * slots that hold them, resizing, copying and random choice. Most tests build a small map with
 * Parse, one string per row, or a single cell with CellWith, and fill it through Planting and
 * Placing. CanPlanting and CanPlacing only answer whether a unit fits; the test then places it
 * itself. Only the ladder removal test needs a running engine, because it checks which devices
 * still exist after a frame.
 */
using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

using static Boards;

/// <summary>Cells, their slots and costs, resizing and random choice.</summary>
public class MapTests
{
    [Fact]
    public void A_map_without_rows_is_empty_everywhere()
    {
        var map = new Map();
        Assert.Equal((0, 0), (map.GetMapX(), map.GetMapY()));
        Assert.Equal(0, map.GetGridPassablePoint(0, 0));
        Assert.Empty(map.GetMapGrids());
        Assert.Empty(map.RandomGet_Grid(3));
    }

    [Fact]
    public void The_effective_cost_is_the_dearest_device_unless_a_ladder_hides_them()
    {
        var cell = new Grid(0, 0) { passablePoint = 5 };
        Assert.Equal(5, cell.GetPassablePoint());
        // The dearest device sets the cost, not the sum: 1000 with the 300 roadblock beside it.
        // Once the ladder is placed, both are ignored and the cell's own 5 returns.
        cell.Placing(DeviceOf(DeviceType.Pot, OccupyState.Bottom, cost: 1000));
        cell.Placing(DeviceOf(DeviceType.Roadblock, OccupyState.Normal, cost: 300));
        Assert.Equal(1000, cell.GetPassablePoint());
        cell.Placing(DeviceOf(DeviceType.Ladder, OccupyState.Ladder, cost: 0));
        Assert.Equal(5, cell.GetPassablePoint());
        cell.passablePoint = 0;
        Assert.Equal(0, cell.GetPassablePoint());
        // Plants never change the cost.
        cell.Planting(PlantOf(PlantType.Tallnut));
        Assert.Equal(0, cell.GetPassablePoint());

        var map = Parse("..", "..");
        map.FindGrid(1, 1)!.Placing(DeviceOf(DeviceType.Roadblock, OccupyState.Normal, cost: 300));
        Assert.Equal(300, map.GetGridPassablePoint(1, 1));
        // These points lie one step past each edge of the 2 by 2 map. They cost 0 and do not
        // throw, so callers cannot tell them from a free cell by cost alone.
        foreach (var (x, y) in new[] { (2, 1), (1, 2), (-1, 0), (0, -1) }) Assert.Equal(0, map.GetGridPassablePoint(x, y));
    }

    /// <summary>
    /// Each row gives the terrain, the units already in the cell and whether a normal plant may
    /// join them. Grass, bared and hole terrain carry a plant directly, while a pool needs a lily
    /// pad or a bottom device. A hole as terrain allows planting, but a hole device in the bottom
    /// slot does not.
    /// </summary>
    public static TheoryData<GridState, string, bool> PlantingCases => new()
    {
        { GridState.Null, "", false },
        { GridState.Wall, "", false },
        { GridState.Grass, "", true },
        { GridState.Bared, "", true },
        { GridState.Hole, "", true },
        { GridState.Grass, "plant:Normal", false },
        { GridState.Grass, "device:Normal", false },
        { GridState.Grass, "plant:Floating", true },
        { GridState.Grass, "device:Bottom:Hole", false }, // a hole refuses the normal layer
        { GridState.Grass, "device:Bottom:Pot", true },
        { GridState.Pool, "", false },
        { GridState.Pool, "plant:Bottom:LilyPad", true },
        { GridState.Pool, "plant:Bottom:Pumpkin", false },
        { GridState.Pool, "plant:Bottom:Pumpkin device:Bottom:Pot", false }, // the bottom plant must be a lily pad
        { GridState.Pool, "device:Bottom:Pot", true },
    };

    /// <summary>A cell of the terrain holding the units described: "plant|device:Layer[:Kind]" separated by spaces.</summary>
    static Grid CellWith(GridState terrain, string units)
    {
        var cell = new Grid(0, 0) { gridState = terrain };
        foreach (var unit in units.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The third part is optional: without it a plant is Garlic and a device is a
            // Roadblock. Enum.Parse throws on an unknown name, so a misspelt row fails and does
            // not test something else.
            var part = unit.Split(':');
            var layer = Enum.Parse<OccupyState>(part[1]);
            // Units go in without asking CanPlanting or CanPlacing first, so a row can set up the
            // very cell it wants to test.
            if (part[0] == "plant") cell.Planting(PlantOf(part.Length > 2 ? Enum.Parse<PlantType>(part[2]) : PlantType.Garlic, layer));
            else cell.Placing(DeviceOf(part.Length > 2 ? Enum.Parse<DeviceType>(part[2]) : DeviceType.Roadblock, layer));
        }
        return cell;
    }

    [Theory]
    [MemberData(nameof(PlantingCases))]
    public void A_normal_plant_needs_terrain_support_free_slots_and_a_bearing_bottom(GridState terrain, string units, bool allowed) =>
        Assert.Equal(allowed, CellWith(terrain, units).CanPlanting(PlantOf(PlantType.Peasniper)));

    /// <summary>
    /// The lily pad is itself the support, so an empty pool is enough for it, while a pot or
    /// another pad already fills the bottom.
    /// </summary>
    [Fact]
    public void A_lily_pad_floats_only_on_bare_water()
    {
        var lilyPad = PlantOf(PlantType.LilyPad, OccupyState.Bottom);
        Assert.True(CellWith(GridState.Pool, "").CanPlanting(lilyPad));
        Assert.False(CellWith(GridState.Pool, "device:Bottom:Pot").CanPlanting(lilyPad));
        Assert.False(CellWith(GridState.Pool, "plant:Bottom:LilyPad").CanPlanting(lilyPad));
    }

    /// <summary>
    /// Devices differ from plants on Null terrain, which takes a device but no plant. Walls and
    /// open water refuse both, and a device in the cover slot does not stand in the way.
    /// </summary>
    [Theory]
    [InlineData(GridState.Null, "", true)]
    [InlineData(GridState.Wall, "", false)]
    [InlineData(GridState.Pool, "", false)]
    [InlineData(GridState.Pool, "plant:Bottom:LilyPad", true)]
    [InlineData(GridState.Grass, "device:Normal", false)]
    [InlineData(GridState.Grass, "plant:Normal", false)]
    [InlineData(GridState.Grass, "device:Bottom:Ban_device", false)]
    [InlineData(GridState.Grass, "device:Bottom:Hole", false)]
    [InlineData(GridState.Grass, "device:Cover", true)]
    public void A_device_may_stand_on_a_bare_cell_but_not_in_a_wall(GridState terrain, string units, bool allowed) =>
        Assert.Equal(allowed, CellWith(terrain, units).CanPlacing(DeviceOf(DeviceType.Roadblock, OccupyState.Normal)));

    [Fact]
    public void The_ladder_layer_tests_and_fills_only_its_own_slots()
    {
        // Both normal slots are taken, which would refuse a roadblock; the ladder still fits
        // because it looks at its own slot only. Once that is filled, a second ladder is refused.
        var cell = CellWith(GridState.Grass, "device:Normal plant:Normal");
        var ladder = DeviceOf(DeviceType.Ladder, OccupyState.Ladder);
        Assert.True(cell.CanPlacing(ladder));
        cell.Placing(ladder);
        Assert.Same(ladder, cell.FindDevice_Occupy(OccupyState.Ladder));
        Assert.False(cell.CanPlacing(DeviceOf(DeviceType.Ladder, OccupyState.Ladder)));

        // A plant of the ladder layer is kept in the normal plant slot, and no plant is found there by layer.
        var climber = PlantOf(PlantType.Garlic, OccupyState.Ladder);
        var open = new Grid(0, 0) { gridState = GridState.Grass };
        open.Planting(climber);
        Assert.Same(climber, open.plant_common);
        Assert.Null(open.FindPlant_Occupy(OccupyState.Ladder));
        Assert.Null(open.FindPlant_Occupy(OccupyState.Null));
        Assert.Null(open.FindDevice_Occupy(OccupyState.Null));
        open.RemovePlant(climber);
        Assert.Null(open.plant_common);
    }

    [Fact]
    public void Removing_the_device_a_ladder_leans_on_brings_the_ladder_down()
    {
        Scenes.Register("GridTest", () => { });
        // Throws again whatever goes wrong inside a frame, so that an error there fails the test.
        var engine = new Engine { ExceptionHandler = (e, _) => throw e };
        engine.Start("GridTest");
        var board = BoardOf(Parse("..."));
        var cell = board.GetGrid(1, 0)!;
        var wall = DeviceOf(DeviceType.Roadblock, OccupyState.Normal, cost: 1000);
        var ladder = DeviceOf(DeviceType.Ladder, OccupyState.Ladder);
        var pot = DeviceOf(DeviceType.Pot, OccupyState.Bottom);
        // The devices get their board and position by hand before they are placed, since nothing
        // else in this test sets them.
        foreach (var device in new[] { wall, ladder, pot })
        {
            (device.board, device.gridX, device.gridY) = (board, 1, 0);
            cell.Placing(device);
        }
        // The pot is in the bottom slot and does not hold the ladder up. Only the removal of the
        // normal device below takes the ladder with it.
        cell.RemoveDevice(pot);
        Assert.Same(ladder, cell.device_ladder);
        cell.RemoveDevice(wall);
        Assert.Null(cell.device_common);
        Assert.Null(cell.device_ladder);
        // Runs a frame before asking what exists, so that a removal put off to the frame has been
        // carried out. The ladder is destroyed, while the wall has only left its cell and lives
        // on.
        engine.Frame(1f / 60);
        Assert.False(ladder.Exists());
        Assert.True(wall.Exists());
    }

    [Fact]
    public void Resizing_keeps_old_cells_and_adds_empty_ones()
    {
        var map = new Map(12, 7);
        // Gives each cell a cost made from its place, such as 34 for column 4 of row 3, so that a
        // cell that was moved or replaced during resizing is noticed.
        foreach (var cell in map.GetMapGrids()) (cell.gridState, cell.passablePoint) = (GridState.Grass, cell.gridX + 10 * cell.gridY);
        map.rows[6].EnemyType = 1;
        map.TurnScale(14, 8);
        Assert.Equal((14, 8), (map.GetMapX(), map.GetMapY()));
        var cells = map.GetMapGrids();
        // All 12 * 7 = 84 old cells must survive. The new size has 14 * 8 = 112, which leaves 28
        // empty ones.
        Assert.Equal(84, cells.Count(c => c.gridState == GridState.Grass && c.passablePoint == c.gridX + 10 * c.gridY));
        Assert.Equal(28, cells.Count(c => c.gridState == GridState.Null && c.passablePoint == 0));
        Assert.All(map.rows, row => Assert.All(row.grids, (c, x) => Assert.Equal((x, row.gridY), (c.gridX, c.gridY))));
        Assert.Equal(1, map.rows[6].EnemyType);
        Assert.Equal(0, map.rows[7].EnemyType);

        map.TurnScale(10, 7);
        Assert.Equal((10, 7), (map.GetMapX(), map.GetMapY()));
        Assert.Equal(9, map.FindGrid(9, 0)!.passablePoint);
        // Negative sizes are treated as 0 and leave a map without cells.
        map.TurnScale(-1, -1);
        Assert.Equal((0, 0), (map.GetMapX(), map.GetMapY()));
    }

    [Fact]
    public void A_copy_carries_terrain_and_true_positions_but_no_units()
    {
        var map = Parse("H.#", "~..");
        map.senarioState = SenarioState.Snowfield;
        map.rows[1].EnemyType = 1;
        map.rows[1].grids[2].gridX = 7; // wrong stored coordinates
        map.rows[1].grids[2].gridY = -3;
        map.rows[0].grids[1].Planting(PlantOf(PlantType.Garlic));
        map.rows[0].grids[1].Placing(DeviceOf(DeviceType.Pot, OccupyState.Bottom));

        var copy = map.Copy();
        Assert.Equal((SenarioState.Snowfield, map.cameraSize, 1), (copy.senarioState, copy.cameraSize, copy.rows[1].EnemyType));
        // The copy takes coordinates from the cell's place in the rows, so the stored 7 and -3
        // become 2 and 1.
        Assert.Equal((2, 1), (copy.rows[1].grids[2].gridX, copy.rows[1].grids[2].gridY));
        Assert.True(copy.FindGrid(0, 0)!.isHome);
        Assert.Equal(GridState.Pool, copy.FindGrid(0, 1)!.gridState);
        Assert.Equal(Blocked, copy.FindGrid(2, 0)!.passablePoint);
        Assert.Null(copy.FindGrid(1, 0)!.plant_common);
        Assert.Null(copy.FindGrid(1, 0)!.device_bottom);
        Assert.NotSame(map.FindGrid(0, 0), copy.FindGrid(0, 0));
    }

    [Fact]
    public void A_band_of_columns_is_taken_row_by_row_and_clipped_to_the_map()
    {
        var map = Parse("....", "....");
        // Both column bounds are inclusive. The upper one, 9, is cut back to 3, the last column of
        // the map.
        Assert.Equal([(2, 0), (3, 0), (2, 1), (3, 1)], map.GetMapGrids(2, 9).Select(c => (c.gridX, c.gridY)));
    }

    [Fact]
    public void Random_choice_returns_distinct_cells_and_all_of_too_few_in_order()
    {
        var map = Parse("....", "....");
        // Column 3 has only two cells, fewer than the three asked for, so both come back in map
        // order with no shuffling.
        Assert.Equal([(3, 0), (3, 1)], map.RandomGet_Grid(3, 3, 3).Select(c => (c.gridX, c.gridY)));
        Assert.Empty(map.RandomGet_Grid(0));
        // A fixed seed makes the draws below the same on each run.
        Rng.Seed(7);
        var orders = new HashSet<string>();
        for (var i = 0; i < 40; i++)
        {
            // Exactly as many cells are asked for as column 3 has, so only their order can vary.
            // Over 40 rounds both orders must turn up.
            var two = map.RandomGet_Grid(2, 3, 3);
            Assert.Equal(2, two.Distinct().Count());
            orders.Add(string.Join(";", two.Select(c => c.gridY)));
            Assert.Equal(5, map.RandomGet_Grid(5).Distinct().Count());
        }
        // A HashSet promises no order, so the entries are sorted before they are compared.
        Assert.Equal(["0;1", "1;0"], orders.Order());
    }

    [Fact]
    public void Random_placing_keeps_cells_that_take_the_device_and_nothing_for_anything_else()
    {
        var map = Parse("#~..");
        map.FindGrid(0, 0)!.gridState = GridState.Wall;
        map.FindGrid(3, 0)!.Placing(DeviceOf(DeviceType.Grave, OccupyState.Normal));
        var grave = DeviceOf(DeviceType.Grave, OccupyState.Normal);
        // Three cells are asked for, but only column 2 can take a grave: column 0 is a wall,
        // column 1 is open water and column 3 already holds a device in that slot.
        Assert.Equal([(2, 0)], map.RandomGet_Grid_TestPlace(3, grave).Select(c => (c.gridX, c.gridY)));
        // The unit is passed without a fixed type. A plant or a string is no device and gives an
        // empty result instead of an exception.
        Assert.Empty(map.RandomGet_Grid_TestPlace(3, PlantOf(PlantType.Garlic)));
        Assert.Empty(map.RandomGet_Grid_TestPlace(3, "device"));
    }
}
