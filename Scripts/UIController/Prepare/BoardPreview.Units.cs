using System.Globalization;
using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The zombies and devices the preview stands on the ground, and the wave they belong to.
public partial class BoardPreview
{
    /// <summary>Previews stand this far left of where the battle would put them.</summary>
    public const float PreviewShiftX = 52;
    /// <summary>Where the random overview scatters its zombies: rows 1 to 5 between these x.</summary>
    public const float ScatterLeft = 680, ScatterRight = 980, ScatterTop = 286, ScatterBelow = -20, ScatterAbove = 100;
    const int ScatterFirstRow = 1, ScatterLastRow = 5;

    /// <summary>The candidate table of the file, fitted to the level; the default one without a file.</summary>
    public EnemySelecter CreateEnemySelecter()
    {
        if (ResourceManager.ReadDefinition(ResourceManager.GetEnemySelecterPath(), DataJson.Compact.EnemySelecter) is not { } selecter)
            return new EnemySelecter();
        selecter.enemyPoint_Base = boardConfig?.enemyPoint_Base ?? 0;
        selecter.SetZombieSelects(boardConfig?.zombieTypes ?? []);
        return selecter;
    }

    /// <summary>A random sample of the candidates in the overview, then the level's own zombies wave
    /// by wave, except those the level's entries switch off.</summary>
    public void CreateEnemyPreviews()
    {
        var sample = enemySelecter.CreateEnemyPreviews();
        ResourceManager.Load_zombiePrefabs();
        for (var i = 0; i < sample.Count; i++)
        {
            Log.Info("正在生成第" + i + "个出怪预览");
            var enemy = sample[i];
            enemy.row = Rng.Range(ScatterFirstRow, ScatterLastRow + 1);
            enemy.position = new Vector3(Rng.Range(ScatterLeft, ScatterRight), ScatterTop - BoardConfig.GridHeight * enemy.row + Rng.Range(ScatterBelow, ScatterAbove), 0);
            enemy.wave = 0;
            CreateEnemyPreview_Zombie(enemy);
        }
        if (boardConfig is null) return;
        var switches = Switches(BoardEntryType.AE, BoardEntryType.RE, BoardEntryType.CE);
        foreach (var enemy in Kept(boardConfig.preEnemies, e => e.entryKey, switches, "出怪因词条被禁用"))
        {
            enemy.position = boardConfig.GetZombiePosition(enemy.gridX, enemy.row);
            CreateEnemyPreview_Zombie(enemy);
        }
    }

    // The level's entries that switch a preset off: an optional addition not taken, a removal
    // taken, and every change (which names its two layouts by key).
    List<BoardEntry> Switches(BoardEntryType add, BoardEntryType remove, BoardEntryType change)
    {
        var switches = new List<BoardEntry>();
        foreach (var entry in boardConfig?.boardEntries ?? [])
        {
            if (entry is null) continue;
            var type = entry.boardEntryType;
            if (type == add && !entry.IsChosen() || type == remove && entry.IsChosen() || type == change) switches.Add(entry);
        }
        return switches;
    }

    // The presets whose key no switch names; each one left out says so.
    static IEnumerable<T> Kept<T>(List<T> presets, Func<T, string> key, List<BoardEntry> switches, string refused)
    {
        foreach (var preset in presets)
        {
            if (!string.IsNullOrEmpty(key(preset)) && BoardEntry.FindKey(switches, key(preset)) is not null)
            {
                Log.Info(refused);
                continue;
            }
            yield return preset;
        }
    }

    /// <summary>Stands one zombie of a planned enemy in the preview; a kind without a template is skipped.</summary>
    public void CreateEnemyPreview_Zombie(Enemy enemy)
    {
        var templates = ResourceManager.Load_zombiePrefabs();
        if (enemy.id < 0 || enemy.id >= templates.Count || templates[enemy.id] is not { } template)
        {
            Log.Info("不存在ID" + enemy.id + "的僵尸");
            return;
        }
        var zombie = template.Instantiate(enemyPreview.Exists() ? enemyPreview : Node);
        zombie.isOnBoard = false;
        zombie.board = null;
        zombie.Node.LocalPosition = new Vector3(enemy.position.X - PreviewShiftX, enemy.position.Y, enemy.position.Z);
        zombie.gridY = enemy.row;
        zombie.prePath.Clear();
        zombie.waitingTime = enemy.waitingTime;
        zombie.wave = enemy.wave;
        enemyPreviews.Add(zombie);
        var ground = zombie.shadow?.Position ?? zombie.Node.Position;
        zombie.fX = ground.X;
        zombie.fY = ground.Y;
        zombie.SetLayer();
        if (GlobalStaticVars.gKelmoApp.savesManager?.playerSave?.almanac_ZombieLock is { } seen && enemy.id < seen.Length)
            seen[enemy.id] = true;
    }

    /// <summary>Stands the level's preset devices, except those its entries switch off.</summary>
    public void CreateDevicePreviews()
    {
        devicePrefabList = ResourceManager.Load_devicePrefabs();
        if (boardConfig is null) return;
        var switches = Switches(BoardEntryType.AD, BoardEntryType.RD, BoardEntryType.CD);
        foreach (var preset in Kept(boardConfig.preDevices, d => d.entryKey, switches, "装置因词条被禁用"))
            CreateDevicePreview_Device(preset);
    }

    /// <summary>Stands one preset device on its cell, shifted like the zombies; none for a kind without a template.</summary>
    public void CreateDevicePreview_Device(PreDevice preset)
    {
        var id = preset.data.ID;
        if (id < 0 || id >= devicePrefabList.Count || devicePrefabList[id] is not { } template) return;
        var device = template.Instantiate(enemyPreview.Exists() ? enemyPreview : Node);
        device.board = null;
        device.Initialize(preset.data);
        var config = boardConfig ?? new BoardConfig();
        var point = config.GetPlantingPosition(preset.gridX, preset.gridY);
        device.SetTransformPosition(point with { X = point.X - PreviewShiftX });
        device.gridX = preset.gridX;
        device.gridY = preset.gridY;
        device.SetLayer();
        device.SetUIs();
        device.SetAnimationState_Placing();
        device.isOnField = false;
        devicePreviews.Add(device);
    }

    /// <summary>Shows the zombies of one wave (0 the overview); true when any is shown.</summary>
    public bool ViewWave(int waveID)
    {
        wave = waveID;
        var shown = false;
        foreach (var zombie in enemyPreviews)
        {
            if (!zombie.Exists()) continue;
            zombie.Node.SetActive(zombie.wave == wave);
            shown |= zombie.wave == wave;
        }
        var waves = boardConfig?.wavesNum ?? 0;
        if (button_lastWave.Exists()) button_lastWave.Node.SetActive(wave > 0);
        if (button_nextWave.Exists()) button_nextWave.Node.SetActive(wave < waves);
        if (waveText.Exists()) waveText.Value = WaveLabel(wave);
        return shown;
    }

    /// <summary>The label of a wave: its flag over its wave within the flag.</summary>
    public static string WaveLabel(int wave)
    {
        if (wave <= 0) return "  1旗\n0波";
        var flag = (wave - 1) / Enemy.WavesPerFlag + 1;
        var inFlag = (wave - 1) % Enemy.WavesPerFlag + 1;
        return flag.ToString("  0旗\n", CultureInfo.InvariantCulture) + inFlag.ToString("0波", CultureInfo.InvariantCulture);
    }

    /// <summary>Steps through the waves, passing over empty ones; the first and last wave are always reached.</summary>
    public void ViewWave_d(int dWave)
    {
        var waves = boardConfig?.wavesNum ?? 0;
        var next = wave + dWave;
        while (!ViewWave(next) && next > 0 && next < waves) next += dWave;
    }
}
