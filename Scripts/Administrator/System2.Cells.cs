using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The level panel's cell grid: one widget per cell, in row order, and the edits they make.
public partial class System2
{
    /// <summary>The width the cell grid's rows have, and a cell's widest width; 0: cells keep their width.</summary>
    public float gridWidth, cellWidth;

    /// <summary>The cell at a position, or null (with a line saying so) outside the map.</summary>
    public Grid? FindGrid(int gridX, int gridY)
    {
        var map = Map();
        if (map is not null && gridX >= 0 && gridY >= 0 && gridY < map.rows.Count && gridX < map.rows[gridY].grids.Count)
            return map.rows[gridY].grids[gridX];
        Log.Info("超出地图");
        return null;
    }

    public void SetGridHome(bool isHome, int gridX, int gridY)
    {
        if (FindGrid(gridX, gridY) is { } cell) cell.isHome = isHome;
    }

    public void SetGridState(GridState gridState, int gridX, int gridY)
    {
        if (FindGrid(gridX, gridY) is { } cell) cell.gridState = gridState;
    }

    public void SetPassablePoint(int passablePoint, int gridX, int gridY)
    {
        if (FindGrid(gridX, gridY) is { } cell) cell.passablePoint = passablePoint;
    }

    /// <summary>Makes one widget per cell (reusing those there are) and fills each from its cell; the
    /// grid has as many columns as the map.</summary>
    public void CreatMapGridConfig()
    {
        var map = Map();
        var columns = map?.GetMapX() ?? 0;
        var count = columns * (map?.GetMapY() ?? 0);
        while (gridConfigs.Count > count)
        {
            gridConfigs[^1].Node.Destroy();
            gridConfigs.RemoveAt(gridConfigs.Count - 1);
        }
        while (gridConfigs.Count < count && ResourceManager.prefab_Admin_GridConfig is { } template)
        {
            var widget = template.Instantiate(gridConfigContent).Require<GridConfig_A>();
            widget.system = this;
            gridConfigs.Add(widget);
        }
        for (var i = 0; i < gridConfigs.Count; i++)
        {
            var widget = gridConfigs[i];
            var cell = map!.rows[i / columns].grids[i % columns];
            (widget.gridX, widget.gridY) = (i % columns, i / columns);
            (widget.gridState, widget.passablePoint, widget.isHome) = (cell.gridState, cell.passablePoint, cell.isHome);
            widget.Start();
        }
        if (gridConfigContent?.GetComponent<GridLayout>() is { } layout)
        {
            layout.Constraint = GridConstraint.FixedColumns;
            layout.ConstraintCount = Math.Max(1, columns);
            // A wide map narrows its cells so that a whole row stays in view.
            if (gridWidth > 0 && cellWidth > 0 && columns > 0)
                layout.CellSize = new Vector2(Math.Min(cellWidth, (gridWidth - layout.Spacing.X * (columns - 1)) / columns), layout.CellSize.Y);
        }
    }
}
