using System.Numerics;
using System.Text.Json.Serialization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>
/// Fills waves with zombies drawn at random from the level's candidates against a point budget.
/// The battle builds one from the zombie catalogue; the level preview reads one from its file.
/// </summary>
public partial class EnemySelecter : IJsonOnDeserialized
{
    /// <summary>Budget added once more, three times over, to a flag's tenth wave.</summary>
    const int FlagWaveExtraBases = 3;
    /// <summary>Seconds a planned zombie waits before walking.</summary>
    public const float PlannedWaitingTime = 0.1f;
    /// <summary>Planned zombies start in one of this many columns beyond the map.</summary>
    const int SpawnColumns = 2;

    /// <summary>The candidates; until <see cref="SetZombieSelects"/> the candidate of kind i is at position i.</summary>
    public List<ZombieSelect> zombieSelects = [];
    /// <summary>The budget base of a wave.</summary>
    public int enemyPoint_Base;
    /// <summary>The battle whose rows the zombies are planned into.</summary>
    public Board? board;
    /// <summary>The manager that plans with it.</summary>
    public EnemyManager? enemyManager;

    /// <summary>An empty candidate list.</summary>
    public EnemySelecter() { }

    /// <summary>Marks the level's kinds as used and drops every other candidate, keeping catalogue order.
    /// A kind with no candidate is logged and left out.</summary>
    public void SetZombieSelects(List<int> zombieTypes)
    {
        foreach (var kind in zombieTypes)
        {
            if (kind >= 0 && kind < zombieSelects.Count) zombieSelects[kind].exist = true;
            else Log.Info("不存在此僵尸: " + kind);
        }
        zombieSelects.RemoveAll(static select => !select.exist);
    }

    /// <summary>The budget of a wave: it grows by a base with every flag and by a third of one with
    /// every wave, and a flag's tenth wave gets three bases more.</summary>
    public int GetWavePoint(int theFlag, int theWave)
    {
        var b = enemyPoint_Base;
        var point = b + theFlag * b + theWave * b / 3;
        if (theWave % Enemy.WavesPerFlag == Enemy.WavesPerFlag - 1) point += FlagWaveExtraBases * b;
        return point;
    }

    /// <summary>Spends a wave's budget on random candidates that may come in it. Candidates that cost
    /// nothing are left out, since drawing them would never use the budget up.</summary>
    public void FillWave(int theFlag, int theWave, Wave wave)
    {
        var budget = GetWavePoint(theFlag, theWave);
        var selectable = new List<ZombieSelect>();
        while (budget > 0)
        {
            selectable.Clear();
            var totalWeight = 0f;
            foreach (var select in zombieSelects)
            {
                if (select.point <= 0 || select.point > budget || select.minWave > theWave || select.minFlag > theFlag) continue;
                selectable.Add(select);
                totalWeight += select.weight;
            }
            if (selectable.Count == 0) return;
            var pick = ZombieSelectRandomGet(selectable, totalWeight);
            if (pick is null) return;
            AddEnemy(wave, pick);
            // Spent even when no row would take the kind.
            budget -= pick.point;
        }
    }

    /// <summary>A roulette draw by weight; null when rounding leaves the draw above every weight.</summary>
    public ZombieSelect? ZombieSelectRandomGet(List<ZombieSelect> zombieSelects_Selectable, float totalWeight)
    {
        var r = Rng.Range(0f, totalWeight);
        foreach (var select in zombieSelects_Selectable)
        {
            if (r > select.weight) r -= select.weight;
            else return select;
        }
        return null;
    }

    /// <summary>Appends one zombie of the kind to the wave, in a row it may walk in, beyond the map;
    /// nothing when no row takes it.</summary>
    public void AddEnemy(Wave wave, ZombieSelect zombieSelect)
    {
        var row = GetRandomRow(zombieSelect);
        if (row == -1) return;
        var gridX = (board?.map?.GetMapX() ?? 0) + Rng.Range(0, SpawnColumns);
        wave.enemies.Add(new Enemy
        {
            id = zombieSelect.id,
            row = row,
            gridX = gridX,
            position = GetRandomPosition(zombieSelect.id, row, gridX),
            waitingTime = PlannedWaitingTime,
        });
    }

    /// <summary>A row the kind may walk in, every such row equally likely; -1 when there is none.</summary>
    public int GetRandomRow(ZombieSelect zombieSelect)
    {
        if (board is null)
        {
            Log.Info("Board?");
            return -1;
        }
        var rows = board.map?.rows;
        if (rows is null || rows.Count == 0) return -1;
        var first = rows.FindIndex(row => zombieSelect.Allows(row.EnemyType));
        if (first == -1) return -1;
        while (true)
        {
            var drawn = Rng.Range(first, rows.Count);
            if (zombieSelect.Allows(rows[drawn].EnemyType)) return drawn;
        }
    }

    /// <summary>Where a zombie stands on a cell of the battle. The kind does not matter.</summary>
    public Vector3 GetRandomPosition(int ID, int row, int gridX) =>
        (board?.boardConfig ?? new BoardConfig()).GetZombiePosition(gridX, row);

    /// <summary>A file's candidate list keeps every kind at its position, even one written empty.</summary>
    public void OnDeserialized()
    {
        zombieSelects ??= [];
        for (var i = 0; i < zombieSelects.Count; i++) zombieSelects[i] ??= new ZombieSelect { id = i };
    }
}
