using Kelmo.Platform;

namespace Kelmo;

/// <summary>The devices of a battle: their templates, the devices on the board, the level's presets
/// and the factors its entries give them.</summary>
public partial class DeviceManager : Component
{
    /// <summary>Presets waiting to be placed: the level's, then the snow scenes' ice cubes.</summary>
    public List<PreDevice> preDeviceList = [];

    /// <inheritdoc/>
    protected override void OnFirstFrame()
    {
        Start_BoardEntry();
        devicePrefabList = ResourceManager.Load_devicePrefabs();
        SetPreDevice();
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        if (board.Exists()) Update_BanMarkers();
    }

    /// <summary>Makes a device and places it on a cell; none when the cell refuses it or the kind has no template.</summary>
    public Device? PlaceDevice(DeviceData data, int gridX, int gridY)
    {
        Device.RecordKind(data.ID, board);
        if (CreateNewDevice(data) is not { } device) return null;
        if (device.TryPlacing(gridX, gridY)) return device;
        device.Node.Destroy();
        return null;
    }

    /// <summary>A copy of the kind's template for the board, set from the record; none (logged) without a template.</summary>
    public Device? CreateNewDevice(DeviceData data)
    {
        if (GetDevicePrefab(data.ID) is not { } prefab)
        {
            Log.Info("装置" + data.ID + "没有模板");
            return null;
        }
        var device = prefab.Instantiate(Node);
        device.board = board;
        device.Initialize(data);
        return device;
    }

    /// <summary>Removes every device, the last first, when the battle goes.</summary>
    public void ClearDevices()
    {
        for (var i = deviceList.Count - 1; i >= 0; i--)
        {
            if (i >= deviceList.Count) continue;
            var device = deviceList[i];
            if (device.Exists()) device.DestroyThis();
            else deviceList.RemoveAt(i);
        }
        deviceList.Clear();
    }
}
