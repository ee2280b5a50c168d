using Kelmo.Platform;

namespace Kelmo;

/// <summary>A node of the route search: one cell with its cost when the search began.</summary>
public class NodeAstar
{
    /// <summary>Column.</summary>
    public int gridX;
    /// <summary>Row.</summary>
    public int gridY;
    /// <summary>The cell's effective cost when the search map was built.</summary>
    public int passablePoint;
    /// <summary>Steps from the start.</summary>
    public int g = int.MaxValue;
    /// <summary>Manhattan distance to the target.</summary>
    public int h;
    /// <summary>g + h.</summary>
    public int f;
    /// <summary>Expanded.</summary>
    public bool isClose;
    /// <summary>The node it was reached from.</summary>
    public NodeAstar? parent;

    /// <summary>A waypoint on this node's cell, without waiting.</summary>
    public EnemyPath ToEnemyPath(BoardConfig? boardConfig) => new(gridX, gridY, 0, boardConfig);

    /// <summary>The node of a cell, or null for a cell outside the map on any side.</summary>
    public static NodeAstar? Find(List<NodeAstar> map, int mapX, int gridX, int gridY)
    {
        if (gridX < 0 || gridY < 0 || gridX >= mapX) return null;
        var index = gridX + mapX * gridY;
        return index < map.Count ? map[index] : null;
    }

    /// <summary>Exactly four entries, up, right, down, left; null where the neighbour lies outside the map.</summary>
    public static List<NodeAstar?> FindNeighbors(List<NodeAstar> map, int mapX, int mapY, NodeAstar node)
    {
        if (map.Count != mapX * mapY) Log.Info("寻路地图列表异常");
        var (x, y) = (node.gridX, node.gridY);
        return
        [
            y - 1 >= 0 ? Find(map, mapX, x, y - 1) : null,
            x + 1 < mapX ? Find(map, mapX, x + 1, y) : null,
            y + 1 < mapY ? Find(map, mapX, x, y + 1) : null,
            x - 1 >= 0 ? Find(map, mapX, x - 1, y) : null,
        ];
    }

    /// <summary>The first node with the smallest f; ties go to the node that entered the list first.</summary>
    public static NodeAstar? FindMinF(List<NodeAstar> openList)
    {
        NodeAstar? best = null;
        foreach (var node in openList)
            if (best is null || node.f < best.f) best = node;
        return best;
    }
}
