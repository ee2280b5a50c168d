using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A waypoint of a zombie's walk: a cell, the world point to walk to, and what to do there.</summary>
public class EnemyPath
{
    /// <summary>Column; may lie beyond the last column.</summary>
    public int gridX;
    /// <summary>Row.</summary>
    public int gridY;
    /// <summary>The world point a zombie walks to.</summary>
    public Vector3 position;
    /// <summary>Seconds to wait on arriving; 0 in searched waypoints.</summary>
    public float waitingTime;
    /// <summary>The zombie has reached it.</summary>
    public bool arrived;
    /// <summary>An end waypoint: the zombie stops on it, and smoothing never drops it.</summary>
    public bool isEnd;
    /// <summary>Inserted because a unit draws the zombie.</summary>
    public bool original;
    /// <summary>The zombie bound to a drawing waypoint.</summary>
    public Zombie? zombie;
    /// <summary>The plant bound to a drawing waypoint.</summary>
    public Plant? plant;

    /// <summary>An empty waypoint, for the reader.</summary>
    public EnemyPath() { }

    /// <summary>A waypoint on a cell, standing where a zombie stands on it when a configuration is given.</summary>
    public EnemyPath(int gridX, int gridY, float waitingTime, BoardConfig? boardConfig)
    {
        this.gridX = gridX;
        this.gridY = gridY;
        this.waitingTime = waitingTime;
        position = boardConfig?.GetZombiePosition(gridX, gridY) ?? Vector3.Zero;
    }

    /// <summary>True once the zombie is within the dead zone of the waypoint along both axes, or when
    /// what drew it there is gone.</summary>
    public bool ArrivalTest(Zombie father)
    {
        if (original && !zombie.Exists() && !plant.Exists()) return true;
        var target = father.board?.boardConfig?.GetZombiePosition(gridX, gridY) ?? position;
        var here = father.Node.Position;
        return MathF.Abs(here.X - target.X) < Zombie.deadzone_distance && MathF.Abs(here.Y - target.Y) < Zombie.deadzone_distance;
    }

    /// <summary>A route's length in cell steps from (<paramref name="gridX"/>, <paramref name="gridY"/>) through every waypoint.</summary>
    public static int DistanceStatistics(List<EnemyPath> path, int gridX, int gridY)
    {
        if (path.Count == 0) return 0;
        var steps = Math.Abs(path[0].gridX - gridX) + Math.Abs(path[0].gridY - gridY);
        for (var i = 1; i < path.Count; i++)
            steps += Math.Abs(path[i].gridX - path[i - 1].gridX) + Math.Abs(path[i].gridY - path[i - 1].gridY);
        return steps;
    }
}
