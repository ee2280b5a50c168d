using Kelmo.Platform;

namespace Kelmo;

// New, copied and deleted presets: each changes the level configuration at once.
public partial class Admin_system2_boardEdior
{
    /// <summary>A device of kind 0 on cell (0, 0), selected.</summary>
    public void CreateNewDevice() => AddDevice(new PreDevice(0, 0, new DeviceData(0), ""));

    /// <summary>A copy of a preset device's data and key, on cell (0, 0), selected.</summary>
    public void CopyDevice(Device_boardEditor? device_BoardEditor_old)
    {
        if (device_BoardEditor_old?.preDevice is not { } old) return;
        AddDevice(new PreDevice(0, 0, new DeviceData(old.data.ID, old.data), old.entryKey));
    }

    /// <summary>Removes a preset device and its marker.</summary>
    public void DeleteDevice(Device_boardEditor? device_BoardEditor)
    {
        if (device_BoardEditor is null) return;
        if (device_BoardEditor.preDevice is { } preDevice) boardConfig?.preDevices.Remove(preDevice);
        device_BoardEditors.Remove(device_BoardEditor);
        if (device_BoardEditor.Exists()) device_BoardEditor.Node.Destroy();
    }

    /// <summary>An enemy just beyond the last column, on the middle row, in the viewed wave, selected.</summary>
    public void CreateNewEnemy()
    {
        var map = boardConfig?.Map();
        var rows = map?.GetMapY() ?? BoardConfig.DefaultMapY;
        var enemy = new Enemy { gridX = map?.GetMapX() ?? BoardConfig.DefaultMapX, row = rows / 2, wave = waveOnCheck };
        AddEnemy(enemy);
    }

    /// <summary>A copy of a hand-placed enemy with a route of its own, selected.</summary>
    public void CopyEnemy(Enemy_boardEditor? enemy_boardEditor_old)
    {
        if (enemy_boardEditor_old?.preEnemy is not { } old) return;
        AddEnemy(new Enemy(old));
    }

    /// <summary>Removes a hand-placed enemy and its marker.</summary>
    public void DeleteEnemy(Enemy_boardEditor? enemy_BoardEditor)
    {
        if (enemy_BoardEditor is null) return;
        if (enemy_BoardEditor.preEnemy is { } enemy) boardConfig?.preEnemies.Remove(enemy);
        enemy_BoardEditors.Remove(enemy_BoardEditor);
        if (enemy_BoardEditor.Exists()) enemy_BoardEditor.Node.Destroy();
    }

    void AddDevice(PreDevice preDevice)
    {
        if (boardConfig is null) return;
        boardConfig.preDevices.Add(preDevice);
        var marker = NewDeviceMarker(preDevice);
        device_BoardEditors.Add(marker);
        deviceDataEditor?.LoadData(marker);
    }

    void AddEnemy(Enemy enemy)
    {
        if (boardConfig is null) return;
        boardConfig.preEnemies.Add(enemy);
        var marker = NewEnemyMarker(enemy);
        enemy_BoardEditors.Add(marker);
        marker.Node.SetActive(enemy.wave == waveOnCheck);
        enemyDataEditor?.LoadData(marker);
    }
}
