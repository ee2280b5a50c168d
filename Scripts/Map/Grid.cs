using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// One cell: terrain, home flag, its own passability cost and nine layered slots. The slots keep
/// their keys in the level file but only ever hold run-time references: they are written empty and
/// read back empty. A slot does not own its unit; the unit clears its slot when it leaves.
/// </summary>
public partial class Grid
{
    /// <summary>Terrain.</summary>
    public GridState gridState;
    /// <summary>A goal cell of the zombies.</summary>
    public bool isHome;
    /// <summary>The cell's own passability cost.</summary>
    public int passablePoint;
    /// <summary>Column.</summary>
    public int gridX;
    /// <summary>Row.</summary>
    public int gridY;
    /// <summary>Plant in the bottom slot.</summary>
    public Plant? plant_bottom;
    /// <summary>Plant in the normal slot.</summary>
    public Plant? plant_common;
    /// <summary>Plant in the cover slot.</summary>
    public Plant? plant_sheath;
    /// <summary>Plant in the floating slot.</summary>
    public Plant? plant_top;
    /// <summary>Device in the bottom slot.</summary>
    public Device? device_bottom;
    /// <summary>Device in the normal slot.</summary>
    public Device? device_common;
    /// <summary>Device in the ladder slot.</summary>
    public Device? device_ladder;
    /// <summary>Device in the cover slot.</summary>
    public Device? device_sheath;
    /// <summary>Device in the floating slot.</summary>
    public Device? device_top;

    /// <summary>An empty cell at the origin, for the reader.</summary>
    public Grid() { }

    /// <summary>An empty cell: no terrain, no home, cost 0, no units.</summary>
    public Grid(int gridX, int gridY)
    {
        this.gridX = gridX;
        this.gridY = gridY;
    }

    /// <summary>A new cell with the same position, terrain, home flag and cost, and empty slots.</summary>
    public Grid Copy() => new(gridX, gridY) { gridState = gridState, isHome = isHome, passablePoint = passablePoint };

    /// <summary>
    /// The cost a walker must be allowed to enter this cell: the cell's own cost raised by its
    /// devices. A ladder hides every other device, because zombies climb over it.
    /// </summary>
    public int GetPassablePoint()
    {
        if (device_ladder.Exists()) return Math.Max(passablePoint, device_ladder.passablePoint);
        var cost = passablePoint;
        foreach (var device in (ReadOnlySpan<Device?>)[device_bottom, device_common, device_sheath, device_top])
            if (device.Exists()) cost = Math.Max(cost, device.passablePoint);
        return cost;
    }
}
