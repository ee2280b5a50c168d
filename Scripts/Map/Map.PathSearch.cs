using Kelmo.Platform;

namespace Kelmo;

// Route search: A* over the cells' effective costs, then smoothing that drops waypoints whose
// straight line a walker could take anyway.
public partial class Map
{
    /// <summary>How far the smoothing line is moved toward higher rows, in half-cells.</summary>
    const float LineBias = 0.6f;

    /// <summary>One search node per cell in row order, carrying the cell's current effective cost.</summary>
    public List<NodeAstar> CreateAstarMap(int mapX, int mapY)
    {
        var nodes = new List<NodeAstar>(mapX * mapY);
        for (var y = 0; y < mapY; y++)
            for (var x = 0; x < mapX; x++)
                nodes.Add(new NodeAstar { gridX = x, gridY = y, passablePoint = FindGrid(x, y)?.GetPassablePoint() ?? 0 });
        return nodes;
    }

    /// <summary>
    /// The route from the zombie's cell to the first goal of its plan: null when there is nothing to
    /// search (no plan, no map, a column left of the board, no open entry row); empty when the goal
    /// cannot be reached. A zombie beyond the right edge enters through the nearest open row of the
    /// last column, and that entry cell comes first.
    /// </summary>
    public List<EnemyPath>? PathFingding(Zombie zombie)
    {
        var mapX = GetMapX();
        var mapY = GetMapY();
        if (zombie.prePath is not { Count: > 0 } || mapX == 0 || mapY == 0 || zombie.gridX < 0) return null;
        var config = zombie.board?.boardConfig;
        var reach = zombie.passablePoint;
        var nodes = CreateAstarMap(mapX, mapY);
        var path = new List<EnemyPath>();

        NodeAstar? start;
        if (zombie.gridX < mapX) start = NodeAstar.Find(nodes, mapX, zombie.gridX, zombie.gridY);
        else
        {
            var entryRow = NearestOpenRow(mapX - 1, zombie.gridY, reach);
            if (entryRow < 0) return null;
            start = NodeAstar.Find(nodes, mapX, mapX - 1, entryRow);
            if (start is null)
            {
                Log.Info("找不到地图入口");
                return null;
            }
            path.Add(start.ToEnemyPath(config));
        }

        var goal = zombie.prePath[0];
        var target = NodeAstar.Find(nodes, mapX, goal.gridX, goal.gridY);
        if (target is null) path.Add(new EnemyPath(goal.gridX, goal.gridY, 0, config));
        else AstarFindingPath(path, start, target, nodes, mapX, mapY, reach, config);
        return path;
    }

    /// <summary>The row of the column that a walker can enter nearest to <paramref name="row"/>, the lower number on ties; -1 for none.</summary>
    int NearestOpenRow(int column, int row, int reach)
    {
        var best = -1;
        for (var y = 0; y < GetMapY(); y++)
            if (GetGridPassablePoint(column, y) <= reach && (best < 0 || Math.Abs(y - row) < Math.Abs(best - row))) best = y;
        return best;
    }

    /// <summary>Appends the searched and smoothed route from start (excluded) to target; empties the
    /// whole list when the target cannot be reached.</summary>
    public void AstarFindingPath(List<EnemyPath> path, NodeAstar? startNode, NodeAstar targetNode, List<NodeAstar> map,
        int mapX, int mapY, int passablePoint, BoardConfig? boardConfig)
    {
        if (startNode is null || startNode == targetNode)
        {
            path.Add(targetNode.ToEnemyPath(boardConfig));
            return;
        }
        foreach (var node in map)
        {
            node.g = node.f = int.MaxValue;
            node.parent = null;
            node.isClose = false;
            node.h = Math.Abs(targetNode.gridX - node.gridX) + Math.Abs(targetNode.gridY - node.gridY);
        }
        startNode.g = 0;
        var open = new List<NodeAstar>();
        AstarProcess(open, startNode, map, mapX, mapY, passablePoint);
        // The search runs to exhaustion rather than stopping at the target.
        while (open.Count > 0) AstarProcess(open, NodeAstar.FindMinF(open)!, map, mapX, mapY, passablePoint);

        if (targetNode.parent is null)
        {
            path.Clear();
            return;
        }
        var n = path.Count;
        for (var node = targetNode; node is not null && node != startNode; node = node.parent)
            path.Insert(n, node.ToEnemyPath(boardConfig));
        var startPath = startNode.ToEnemyPath(boardConfig);
        for (var i = path.Count - 2; i >= n; i--)
            if (AstarText(path, i, startPath, map, mapX, passablePoint)) path.RemoveAt(i);
    }

    /// <summary>Expands one node: opens its enterable neighbours in the order up, right, down, left, then closes it.</summary>
    public void AstarProcess(List<NodeAstar> openList, NodeAstar startNode, List<NodeAstar> map, int mapX, int mapY, int passablePoint)
    {
        foreach (var next in NodeAstar.FindNeighbors(map, mapX, mapY, startNode))
        {
            if (next is null || next.isClose || next.passablePoint > passablePoint) continue;
            if (!openList.Contains(next)) openList.Add(next);
            if (startNode.g + 1 < next.g)
            {
                next.parent = startNode;
                next.g = startNode.g + 1;
                next.f = next.h + next.g;
            }
        }
        openList.Remove(startNode);
        startNode.isClose = true;
    }

    /// <summary>Whether the waypoint at <paramref name="index"/> may be dropped: it neither waits nor
    /// ends, and the walker could go straight from the one before to the one after.</summary>
    public bool AstarText(List<EnemyPath> path, int index, EnemyPath startPath, List<NodeAstar> map, int mapX, int passablePoint)
    {
        var a = index == 0 ? startPath : path[index - 1];
        var b = path[index];
        var c = path[index + 1];
        if (b.waitingTime > 0 || b.isEnd) return false;
        var (dx1, dy1) = (b.gridX - a.gridX, b.gridY - a.gridY);
        var (dx2, dy2) = (c.gridX - b.gridX, c.gridY - b.gridY);
        if ((dy1 == 0 && dy2 == 0 && dx1 * dx2 == 0) || (dx1 == 0 && dx2 == 0 && dy1 * dy2 == 0)) return true;

        var (x, y) = (a.gridX, a.gridY);
        var (dx, dy) = (c.gridX - a.gridX, c.gridY - a.gridY);
        var (sx, sy) = (Math.Sign(dx), Math.Sign(dy));
        // A cell outside the map has no node, so a line through it is not passable.
        bool Open(int cx, int cy) => NodeAstar.Find(map, mapX, cx, cy) is { } node && node.passablePoint <= passablePoint;

        if (Math.Abs(dx) == Math.Abs(dy))
        {
            for (var k = 0; k < Math.Abs(dx); k++)
            {
                if (!Open(x, y) || !Open(x + sx, y) || !Open(x, y + sy)) return false;
                x += sx;
                y += sy;
            }
            return true;
        }
        var bias = LineBias * sy;
        if (Math.Abs(dy) < Math.Abs(dx))
        {
            var slope = (float)dy / dx;
            int g = 0, h = 0;
            for (var j = 1; j <= 2 * Math.Abs(dx) - 1; j++)
            {
                var l = j / 2;
                var m = bias + MathF.Abs(slope * j);
                var o = 2 * h + 1;
                var r = m >= o ? h + 1 : h;
                if (l != g)
                {
                    if (!Open(x + l * sx, y + r * sy)) return false;
                    g = l;
                    h = r;
                    continue;
                }
                if (m <= o && !Open(x + (g + 1) * sx, y + h * sy)) return false;
                if (m >= o && !Open(x + g * sx, y + r * sy)) return false;
            }
            return true;
        }
        var inverse = (float)dx / dy;
        int e = 0, f = 0;
        for (var i = 1; i <= 2 * Math.Abs(dy) - 1; i++)
        {
            var l = i / 2;
            var m = MathF.Abs(inverse * (i - bias));
            var o = 2 * e + 1;
            var r = m >= o ? e + 1 : e;
            if (l != f)
            {
                if (!Open(x + r * sx, y + l * sy)) return false;
                f = l;
                e = r;
                continue;
            }
            if (m <= o && !Open(x + e * sx, y + (f + 1) * sy)) return false;
            if (m >= o && !Open(x + r * sx, y + f * sy)) return false;
        }
        return true;
    }
}
