using Kelmo.Platform;

namespace Kelmo;

// The wave plan, built once on the first frame from what the board handed over.
public partial class EnemyManager
{
    /// <summary>Plans every flag and wave, arms the clock and places the hand-placed zombies.</summary>
    protected override void OnFirstFrame()
    {
        KeepPlanningEntries();
        CreateEnemyList(CreateEnemySelecter());
        theFlag = 0;
        theWave = 0;
        nextWaveTime = firstWaveTime;
        SetPreZombie();
    }

    /// <summary>Keeps the entries that matter here: chosen budget and removal entries, unchosen
    /// addition entries, and every switch.</summary>
    void KeepPlanningEntries()
    {
        boardEntries = [];
        foreach (var entry in board?.boardConfig?.boardEntries ?? [])
        {
            var keep = entry.boardEntryType switch
            {
                BoardEntryType.ME or BoardEntryType.RE => entry.IsChosen(),
                BoardEntryType.AE => !entry.IsChosen(),
                BoardEntryType.CE => true,
                _ => false,
            };
            if (keep) boardEntries.Add(entry);
        }
    }

    /// <summary>A candidate for every catalogue kind, with the budget base raised by the budget entries,
    /// narrowed to the level's kinds.</summary>
    public EnemySelecter CreateEnemySelecter()
    {
        var selecter = new EnemySelecter { board = board, enemyManager = this };
        foreach (var info in ResourceManager.Load_zombieInfo_all()) selecter.zombieSelects.Add(new ZombieSelect(info));
        var multiplier = 1f;
        foreach (var entry in boardEntries)
            if (entry.boardEntryType == BoardEntryType.ME) multiplier += entry.GetValue();
        selecter.enemyPoint_Base = (int)(multiplier * enemyPoint_Base);
        selecter.SetZombieSelects(zombieTypes);
        return selecter;
    }

    /// <summary>Lays out the flags and waves, then fills every wave.</summary>
    public void CreateEnemyList(EnemySelecter enemySelecter)
    {
        ExtendFlagList();
        FillFlagList(enemySelecter);
    }

    /// <summary>
    /// Appends flags up to the level's number, the last one marked, and gives each its waves: ten, and
    /// the last flag what is left over. A level with too few flags for its waves gets as many as they
    /// need, since the clock walks every wave through the flags in order.
    /// </summary>
    public void ExtendFlagList()
    {
        var needed = (wavesNum + Enemy.WavesPerFlag - 1) / Enemy.WavesPerFlag;
        var count = flagsNum;
        if (needed > count)
        {
            Log.Info($"旗帜数{flagsNum}不够{wavesNum}波，改为{needed}");
            count = needed;
        }
        while (flags.Count < count) flags.Add(new Flag { isLastFlag = flags.Count + 1 == count });
        foreach (var flag in flags)
        {
            var wavesOfFlag = flag.isLastFlag ? (wavesNum - 1) % Enemy.WavesPerFlag + 1 : Enemy.WavesPerFlag;
            while (flag.waves.Count < wavesOfFlag)
                flag.waves.Add(new Wave { isFlagWave = flag.waves.Count == Enemy.WavesPerFlag - 1 });
        }
    }

    /// <summary>Fills every wave of every flag in order.</summary>
    public void FillFlagList(EnemySelecter enemySelecter)
    {
        for (var f = 0; f < flags.Count; f++) FillFlag(f, flags[f], enemySelecter);
    }

    /// <summary>Fills the waves of one flag.</summary>
    public void FillFlag(int theFlag, Flag flag, EnemySelecter enemySelecter)
    {
        for (var w = 0; w < flag.waves.Count; w++) enemySelecter.FillWave(theFlag, w, flag.waves[w]);
    }

    /// <summary>
    /// Puts the level's hand-placed zombies where they belong: left out when an entry says so, sent at
    /// once for wave 0, else into the wave they name (dropped when the plan has no such wave). The
    /// level's own records are used, so their start points are set here.
    /// </summary>
    public void SetPreZombie()
    {
        if (board?.boardConfig is not { } config) return;
        foreach (var enemy in config.preEnemies)
        {
            if (!string.IsNullOrEmpty(enemy.entryKey) && BoardEntry.FindKey(boardEntries, enemy.entryKey) is not null)
            {
                Log.Info("出怪因词条被禁用");
                continue;
            }
            enemy.position = board.boardConfig.GetZombiePosition(enemy.gridX, enemy.row);
            if (enemy.wave == 0) SendAtOnce(enemy);
            else GetWave(enemy.wave)?.enemies.Add(enemy);
        }
    }

    /// <summary>Sends a hand-placed zombie of wave 0 as soon as the plan is done. Its body lives with the
    /// wave clock, which owns sending zombies.</summary>
    partial void SendAtOnce(Enemy theEnemy);

    /// <summary>Wave n counted from 1 over all flags, or null when the plan has no such wave.</summary>
    public Wave? GetWave(int wave)
    {
        var flag = Enemy.GetFlagIndex(wave);
        var index = Enemy.GetWaveIndex(wave);
        if (flag < 0 || flag >= flags.Count) return null;
        var waves = flags[flag].waves;
        return index < waves.Count ? waves[index] : null;
    }

    /// <summary>Ends the enemy's route at the home cell nearest its start (by steps along rows and
    /// columns; the first in row order on ties). Nothing without a home cell.</summary>
    public void SetTargetGrid(Enemy enemy)
    {
        Grid? nearest = null;
        var best = int.MaxValue;
        foreach (var row in board?.map?.rows ?? [])
            foreach (var grid in row.grids)
            {
                if (!grid.isHome) continue;
                var steps = Math.Abs(grid.gridX - enemy.gridX) + Math.Abs(grid.gridY - enemy.row);
                if (steps >= best) continue;
                best = steps;
                nearest = grid;
            }
        if (nearest is null) return;
        enemy.myPath.Add(new EnemyPath(nearest.gridX, nearest.gridY, 0, board?.boardConfig) { isEnd = true });
    }
}
