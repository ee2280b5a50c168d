using Kelmo.Platform;

namespace Kelmo;

// The device templates by kind, and the devices placed on the board.
public partial class DeviceManager
{
    /// <summary>Device templates, index = kind.</summary>
    public List<Prefab<Device>?> devicePrefabList = [];

    /// <summary>The template of a kind; none outside the list or for a missing template.</summary>
    public Prefab<Device>? GetDevicePrefab(int ID) => ID >= 0 && ID < devicePrefabList.Count ? devicePrefabList[ID] : null;

    /// <summary>A device now stands on the board.</summary>
    public void AddDevice(Device device)
    {
        deviceList.Add(device);
        device.board = board;
    }
}
