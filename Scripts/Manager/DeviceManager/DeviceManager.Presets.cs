using Kelmo.Platform;

namespace Kelmo;

// The level's preset devices: filtered by the board entries, joined by the snow scenes' ice cubes,
// placed column by column on the manager's first frame.
public partial class DeviceManager
{
    /// <summary>The kinds a snow scene's ice cube may hold.</summary>
    public static readonly ZombieType[] IceCubeZombies =
        [ZombieType.Zombie, ZombieType.Cone, ZombieType.Bucket, ZombieType.IceCube, ZombieType.Snowpeashooter];
    /// <summary>The name of a snow scene's ice cube.</summary>
    public const string IceCubeName = "未知的冰块";
    /// <summary>The ice of a snow scene's cube.</summary>
    public const float IceCubeIce = 6000;

    /// <summary>Keeps the level's presets that its entries do not switch off, then adds the ice cubes
    /// of a snow scene. Called from the board's set-up, before the manager's first frame.</summary>
    public void SetupPreDevice(BoardConfig boardConfig, Map? map)
    {
        var switches = new List<BoardEntry>();
        foreach (var entry in boardConfig.boardEntries)
        {
            if (entry is null) continue;
            var switching = entry.boardEntryType switch
            {
                BoardEntryType.AD => !entry.IsChosen(),
                BoardEntryType.RD => entry.IsChosen(),
                BoardEntryType.CD => true,
                _ => false,
            };
            if (!switching) continue;
            Log.Info("词条：改变装置");
            switches.Add(entry);
        }
        foreach (var preDevice in boardConfig.preDevices)
        {
            if (!string.IsNullOrEmpty(preDevice.entryKey) && BoardEntry.FindKey(switches, preDevice.entryKey) is not null)
            {
                Log.Info("装置因词条被禁用");
                continue;
            }
            preDeviceList.Add(preDevice);
        }
        if (map?.senarioState is SenarioState.Snowfield or SenarioState.DarkSnowfield) AddIceCubes(map);
    }

    // Cubes grow likelier toward the zombies' side; the first columns never get one.
    void AddIceCubes(Map map)
    {
        for (var x = 0; x <= map.GetMapX() - 2; x++)
        {
            var b = MathF.Log((x - 2.75f) * 4);
            if (!(b >= 0)) continue;
            for (var y = 0; y < map.GetMapY(); y++)
            {
                if (Rng.Value > b / ((b + 1) * 5)) continue;
                var cube = new DeviceData((int)DeviceType.Present)
                {
                    name = IceCubeName,
                    camp = Camp.zombie,
                    icePoint = IceCubeIce,
                    maxIcePoint = IceCubeIce,
                };
                cube.content.contentType = ContentType.Zombie;
                cube.content.contenID = (int)IceCubeZombies[Rng.Range(0, IceCubeZombies.Length)];
                preDeviceList.Add(new PreDevice(x, y, cube, ""));
            }
        }
    }

    /// <summary>Places the presets column by column from column 0, within a column in list order.
    /// A preset in a negative column is logged and dropped: no column search reaches it.</summary>
    public void SetPreDevice()
    {
        foreach (var stray in preDeviceList.FindAll(p => p is null || p.gridX < 0))
            Log.Info("装置预设的列" + (stray?.gridX ?? -1) + "不在地图上，已跳过");
        preDeviceList.RemoveAll(p => p is null || p.gridX < 0);
        for (var column = 0; preDeviceList.Count > 0; column++)
        {
            while (preDeviceList.Find(p => p.gridX == column) is { } preDevice)
            {
                preDeviceList.Remove(preDevice);
                if (PlaceDevice(preDevice.data, preDevice.gridX, preDevice.gridY) is null)
                    Log.Info("装置预设" + preDevice.data.ID + "无法放在" + preDevice.gridX + "," + preDevice.gridY);
            }
        }
    }
}
