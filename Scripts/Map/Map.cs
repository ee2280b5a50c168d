using System.Text.Json.Serialization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// The board's cells: cell (x, y) is <c>rows[y].grids[x]</c>. The size is read from the lists,
/// never stored, so a resized map cannot disagree with itself.
/// </summary>
public partial class Map : IJsonOnDeserialized
{
    /// <summary>The rows; index = row number.</summary>
    public List<Row> rows = [];
    /// <summary>The scenery of the level.</summary>
    public SenarioState senarioState;
    /// <summary>The camera's orthographic size during the battle.</summary>
    public float cameraSize;

    /// <summary>An empty map, for the reader.</summary>
    public Map() { }

    /// <summary>A map of <paramref name="mapX"/> columns and <paramref name="mapY"/> rows of empty cells.</summary>
    public Map(int mapX, int mapY)
    {
        for (var y = 0; y < mapY; y++) rows.Add(new Row(mapX, y));
    }

    /// <summary>Number of columns: the cells of row 0.</summary>
    public int GetMapX() => rows.Count == 0 ? 0 : rows[0].grids.Count;

    /// <summary>Number of rows.</summary>
    public int GetMapY() => rows.Count;

    /// <summary>The cell at a position, or null outside the map.</summary>
    public Grid? FindGrid(int gridX, int gridY) =>
        gridY >= 0 && gridY < rows.Count && gridX >= 0 && gridX < rows[gridY].grids.Count ? rows[gridY].grids[gridX] : null;

    /// <summary>A copy for a battle: same size, scenery, camera, terrain, homes, costs and lane kinds;
    /// every cell carries its true position and no units.</summary>
    public Map Copy()
    {
        var copy = new Map { senarioState = senarioState, cameraSize = cameraSize };
        for (var y = 0; y < rows.Count; y++)
        {
            var source = rows[y];
            var row = new Row { gridY = y, EnemyType = source.EnemyType };
            for (var x = 0; x < source.grids.Count; x++)
            {
                var cell = source.grids[x].Copy();
                cell.gridX = x;
                cell.gridY = y;
                row.grids.Add(cell);
            }
            copy.rows.Add(row);
        }
        return copy;
    }

    /// <summary>Every cell, row 0 first, each row from column 0.</summary>
    public List<Grid> GetMapGrids()
    {
        var cells = new List<Grid>();
        foreach (var row in rows) cells.AddRange(row.grids);
        return cells;
    }

    /// <summary>For every row in order, the cells of columns <paramref name="minGridX"/> to <paramref name="maxGridX"/> (clipped to the map).</summary>
    public List<Grid> GetMapGrids(int minGridX, int maxGridX)
    {
        var cells = new List<Grid>();
        var last = Math.Min(maxGridX, GetMapX() - 1);
        foreach (var row in rows)
            for (var x = Math.Max(minGridX, 0); x <= last; x++) cells.Add(row.grids[x]);
        return cells;
    }

    /// <summary>The effective passability cost of a cell; 0 outside the map.</summary>
    public int GetGridPassablePoint(int gridX, int gridY) =>
        gridX < GetMapX() ? FindGrid(gridX, gridY)?.GetPassablePoint() ?? 0 : 0;

    /// <summary>Resizes in place: kept cells keep everything, new cells and rows are empty.</summary>
    public void TurnScale(int mapX, int mapY)
    {
        Log.Info($"X:{mapX}Y:{mapY}");
        mapX = Math.Max(mapX, 0);
        mapY = Math.Max(mapY, 0);
        if (rows.Count > mapY) rows.RemoveRange(mapY, rows.Count - mapY);
        foreach (var row in rows)
        {
            if (row.grids.Count > mapX) row.grids.RemoveRange(mapX, row.grids.Count - mapX);
            while (row.grids.Count < mapX) row.grids.Add(new Grid(row.grids.Count, row.gridY));
        }
        while (rows.Count < mapY) rows.Add(new Row(mapX, rows.Count));
    }

    /// <summary>A map read from a file is made whole: no missing rows or cells, and every row as long as row 0.</summary>
    public void OnDeserialized()
    {
        rows ??= [];
        rows.RemoveAll(row => row is null);
        var mapX = GetMapX();
        for (var y = 0; y < rows.Count; y++)
        {
            var row = rows[y];
            if (row.grids.Count == mapX) continue;
            Log.Info($"地图第{y}行有{row.grids.Count}格，应为{mapX}格");
            if (row.grids.Count > mapX) row.grids.RemoveRange(mapX, row.grids.Count - mapX);
            while (row.grids.Count < mapX) row.grids.Add(new Grid(row.grids.Count, y));
        }
    }
}
