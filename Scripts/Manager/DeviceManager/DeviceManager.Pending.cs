using Kelmo.Platform;

namespace Kelmo;

// Stands for the device manager's placing until the device rules are in: the ladder saboteur sets
// its ladder through it. A device from the kind's template goes on the cell when the cell takes it.
public partial class DeviceManager
{
    /// <summary>Places a new device of the record's kind and side on a cell; none when the cell refuses it.</summary>
    public Device? PlaceDevice(DeviceData data, int gridX, int gridY)
    {
        if (GetDevicePrefab(data.ID) is not { } prefab || board?.GetGrid(gridX, gridY) is not { } cell) return null;
        var device = prefab.Instantiate();
        device.board = board;
        device.camp = data.camp;
        if (!cell.CanPlacing(device))
        {
            device.Node.Destroy();
            return null;
        }
        device.Placing(gridX, gridY);
        return device;
    }
}
