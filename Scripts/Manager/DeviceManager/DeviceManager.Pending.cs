using Kelmo.Platform;

namespace Kelmo;

// Stands for the device manager's placing of a device from its record, until the device manager's own
// placing (with its profile record and its first-time pop-up) is in: a device of the record's kind and
// side made from its template and tried on the cell.
public partial class DeviceManager
{
    /// <summary>Makes and places a device; none when there is no template or the cell refuses it.</summary>
    public Device? PlaceDevice(DeviceData data, int gridX, int gridY)
    {
        if (GetDevicePrefab(data.ID) is not { } prefab) return null;
        var device = prefab.Instantiate();
        device.board = board;
        device.camp = data.camp;
        if (device.TryPlacing(gridX, gridY)) return device;
        device.Node.Destroy();
        return null;
    }
}
