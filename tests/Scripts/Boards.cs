using Kelmo.Platform;

namespace Kelmo.Tests.Scripts;

/// <summary>Small boards drawn as text, and the units that stand on them.</summary>
static class Boards
{
    /// <summary>A cost no ordinary walker may enter.</summary>
    public const int Blocked = 1000;
    /// <summary>What an ordinary walker may enter.</summary>
    public const int Walker = 100;

    /// <summary>'.' open grass, '#' grass of cost 1000, 'H' an open home cell, '~' open pool; row 0 first.</summary>
    public static Map Parse(params string[] rows)
    {
        var map = new Map(rows[0].Length, rows.Length) { cameraSize = BoardConfig.DefaultCameraSize };
        for (var y = 0; y < rows.Length; y++)
            for (var x = 0; x < rows[y].Length; x++)
            {
                var cell = map.rows[y].grids[x];
                cell.gridState = rows[y][x] == '~' ? GridState.Pool : GridState.Grass;
                cell.passablePoint = rows[y][x] == '#' ? Blocked : 0;
                cell.isHome = rows[y][x] == 'H';
            }
        return map;
    }

    /// <summary>A board whose configuration and working map both hold <paramref name="map"/>.</summary>
    public static Board BoardOf(Map map)
    {
        var config = new BoardConfig(0, 0) { map = map };
        return new Node("Board").AddComponent(new Board { boardConfig = config, map = map });
    }

    /// <summary>A zombie on a cell of the board, heading for <paramref name="goals"/>.</summary>
    public static Zombie ZombieAt(Board board, int x, int y, int reach = Walker, params (int X, int Y)[] goals)
    {
        var zombie = new Node("Zombie").AddComponent(new Zombie { board = board, gridX = x, gridY = y, passablePoint = reach });
        foreach (var (gx, gy) in goals) zombie.prePath.Add(new EnemyPath(gx, gy, 0, board.boardConfig));
        return zombie;
    }

    public static Device DeviceOf(DeviceType kind, OccupyState layer, int cost = 0) =>
        new Node(kind.ToString()).AddComponent(new Device { ID = (int)kind, occupyState = layer, passablePoint = cost });

    public static Plant PlantOf(PlantType kind, OccupyState layer = OccupyState.Normal) =>
        new Node(kind.ToString()).AddComponent(new Plant { plantType = kind, ID = (int)kind, occupyState = layer });

    /// <summary>The cells of a route, for comparing with an expected walk.</summary>
    public static (int, int)[] Cells(List<EnemyPath>? path) => path?.ConvertAll(p => (p.gridX, p.gridY)).ToArray() ?? [];
}
