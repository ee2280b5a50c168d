using System.Numerics;

namespace Kelmo;

// The ladder event's waves, sent for the zombie manager when zombies stand without a way home.
public partial class EnemyManager
{
    /// <summary>The final wave has been sent.</summary>
    public bool finish;

    /// <summary>One ladder carrier per spawn row, from just beyond the board.</summary>
    public void DispatcheLadderWave() => DispatcheRowZombies(ZombieType.LadderSaboteurs, row => 0, null);

    /// <summary>One imperial gunner per spawn row, lower rows further out; each first holds at the board's edge.</summary>
    public void DispatcheSPHWave() => DispatcheRowZombies(ZombieType.IMA_SPH_1, row => row + 1, SPHHoldTime);

    /// <summary>The wait an imperial gunner keeps at the edge of the board.</summary>
    public const float SPHHoldTime = 999;
    /// <summary>Waiting time of the zombies sent per row.</summary>
    public const float RowWaitingTime = 0.02f;
    /// <summary>The lane kind whose rows zombies are sent on.</summary>
    public const int SpawnLane = 1;
    static readonly Vector3 RowStartOffset = new(57, 28, 0);

    void DispatcheRowZombies(ZombieType kind, Func<int, int> columnsOut, float? holdAtEdge)
    {
        if (board?.map is not { } map || board.boardConfig is not { } config || board.zombieManager is not { } manager) return;
        var mapX = map.GetMapX();
        for (var row = 0; row < map.rows.Count; row++)
        {
            if (map.rows[row].EnemyType != SpawnLane) continue;
            if (manager.CreateNewZombie((int)kind) is not { } zombie) continue;
            zombie.TeleportTo(config.GetGridPosition(mapX + columnsOut(row), row) + RowStartOffset, 0, false);
            zombie.gridY = row;
            zombie.waitingTime = RowWaitingTime;
            if (holdAtEdge is { } hold) zombie.prePath.Insert(0, new EnemyPath(mapX - 1, row, hold, config));
        }
    }
}
