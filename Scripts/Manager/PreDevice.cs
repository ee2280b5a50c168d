using System.Text.Json.Serialization;

namespace Kelmo;

/// <summary>A device placed on the board before the battle starts.</summary>
public class PreDevice : IJsonOnDeserialized
{
    /// <summary>Its cell's column.</summary>
    public int gridX;
    /// <summary>Its cell's row.</summary>
    public int gridY;
    /// <summary>Ties the device to a board entry that, when chosen, switches it; empty for none.</summary>
    public string entryKey = "";
    /// <summary>The device itself.</summary>
    public DeviceData data = new(DeviceData.NoDevice);

    /// <summary>An empty preset, for the reader.</summary>
    public PreDevice() { }

    /// <summary>A preset device on a cell.</summary>
    public PreDevice(int gridX, int gridY, DeviceData deviceData, string entryKey)
    {
        this.gridX = gridX;
        this.gridY = gridY;
        data = deviceData;
        this.entryKey = entryKey;
    }

    /// <summary>A preset read from a file has a device and a key.</summary>
    public void OnDeserialized()
    {
        data ??= new DeviceData(DeviceData.NoDevice);
        entryKey ??= "";
    }
}
