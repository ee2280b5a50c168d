using Kelmo.Platform;

namespace Kelmo;

// Route keeping: searching the way to the current goal, standing at goals that ask for it, holes,
// end waypoints and the home cells that lose the battle.
public partial class Zombie
{
    /// <summary>Waiting time of the home goals of a start route: a zombie that gets home stays there.</summary>
    public const float StartRouteWaitingTime = 9999;
    /// <summary>The device ID of a hole.</summary>
    const int HoleDeviceID = (int)DeviceType.Hole;

    /// <summary>For a zombie that came without a plan: the home cell nearest along its route becomes its goal.</summary>
    public void CreateStartPrePath()
    {
        if (board?.map is not { } map || Kind == ZombieType.Snowbeast) return;
        prePath.Clear();
        EnemyPath? best = null;
        var bestLength = int.MaxValue;
        foreach (var row in map.rows)
            foreach (var cell in row.grids)
            {
                if (!cell.isHome) continue;
                var goal = new EnemyPath(cell.gridX, cell.gridY, StartRouteWaitingTime, board.boardConfig);
                prePath.Add(goal);
                if (Path_Finding())
                {
                    var length = EnemyPath.DistanceStatistics(path, gridX, gridY);
                    if (length < bestLength)
                    {
                        best = goal;
                        bestLength = length;
                    }
                }
                prePath.Clear();
            }
        if (best is not null) prePath.Add(best);
        else path.Clear();
    }

    void Update_Path()
    {
        if (IsDisabled()) return;
        if (isStant)
        {
            if (waitingTime <= 0) return;
            waitingTime -= Time.DeltaTime;
            if (waitingTime > 0) return;
            if (Path_Finding()) TranToWalk();
            else waitingTime = Time.DeltaTime;
            return;
        }
        if (Path_Test()) Path_Finding();
    }

    /// <summary>Searches the route to the current goal; a zombie with a goal but no way asks for a ladder.</summary>
    public bool Path_Finding()
    {
        if (board?.map is not { } map) return false;
        var route = map.PathFingding(this);
        if (route is { Count: > 0 })
        {
            path = route;
            return true;
        }
        path.Clear();
        if (prePath.Count > 0) board.zombieManager?.TriggerLadder();
        return false;
    }

    /// <summary>Marks the waypoints passed; true when the route must be searched again.</summary>
    public bool Path_Test()
    {
        if (prePath.Count == 0) return false;
        if (path.Count == 0) return true;
        var goal = prePath[0];
        if (!goal.ArrivalTest(this))
        {
            foreach (var waypoint in path)
                if (!waypoint.arrived && waypoint.ArrivalTest(this)) waypoint.arrived = true;
            return false;
        }
        var cell = board?.GetGrid(goal.gridX, goal.gridY);
        if (cell?.FindDevice_Occupy(OccupyState.Bottom) is { ID: HoleDeviceID } hole && hole.Exists())
        {
            TranToStant(StartRouteWaitingTime);
            DropGoal();
            hole.DC_HoleTeleport(this);
            return false;
        }
        CheckZombieWin(goal.gridX, goal.gridY);
        if (goal.waitingTime > 0 || goal.isEnd)
        {
            if ((Kind != ZombieType.IMA_SPH_1 && !goal.isEnd) || cell is not null)
            {
                TranToStant(goal.waitingTime);
                DropGoal();
            }
            else DestroyZombie();
            return false;
        }
        DropGoal();
        return true;
    }

    void DropGoal()
    {
        prePath.RemoveAt(0);
        path.Clear();
    }

    /// <summary>A zombie standing on a home cell loses the battle.</summary>
    public void CheckZombieWin(int gridX, int gridY)
    {
        if (board is null || board.isFailed || board.isWon || isDying) return;
        if (board.GetGrid(gridX, gridY) is { isHome: true }) board.GameFail();
    }

    /// <summary>Puts a waypoint into the plan at an index.</summary>
    public void InsertPassNode(int index, EnemyPath newPath) => prePath.Insert(Math.Clamp(index, 0, prePath.Count), newPath);

    /// <summary>Puts a waypoint before the first one not yet reached.</summary>
    public void InsertPassNode_front(EnemyPath newPath)
    {
        var index = prePath.FindIndex(p => !p.arrived);
        prePath.Insert(index < 0 ? prePath.Count : index, newPath);
    }
}
