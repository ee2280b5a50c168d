using Kelmo.Platform;

namespace Kelmo;

// The device standing on a cell.
public partial class DeviceManager
{
    /// <summary>The battle.</summary>
    public Board? board;

    /// <summary>The device of a cell by layer: floating, cover, normal, then bottom; none for a missing cell.</summary>
    public Device? GetDevice(int gridX, int gridY)
    {
        var grid = board?.GetGrid(gridX, gridY);
        if (grid is null) return null;
        foreach (var device in (ReadOnlySpan<Device?>)[grid.device_top, grid.device_sheath, grid.device_common, grid.device_bottom])
            if (device.Exists()) return device;
        return null;
    }
}
