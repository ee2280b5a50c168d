using Kelmo.Platform;

namespace Kelmo;

/// <summary>A device on the board. This file holds what the grid and the path search read of it.</summary>
// A unit lives only while the game runs: where a level record refers to one, it is written empty.
[System.Text.Json.Serialization.JsonConverter(typeof(RunTimeReference<Device>))]
public partial class Device : Component
{
    /// <summary>The battle it stands in.</summary>
    public Board? board;
    /// <summary>Its cell.</summary>
    public int gridX, gridY;
    /// <summary>Its kind, a <see cref="DeviceType"/> value.</summary>
    public int ID = (int)DeviceType.None;
    /// <summary>The cell layer the device takes.</summary>
    public OccupyState occupyState = OccupyState.Normal;
    /// <summary>What the device adds to its cell's passability cost.</summary>
    public int passablePoint;

    /// <summary>No device floats.</summary>
    public bool CanPlaceOnWater() => false;

    /// <summary>What the device lets share its cell: a device ban refuses further devices, a hole
    /// refuses the normal layer.</summary>
    public bool CanBear(OccupyState occupyState, string type) => (DeviceType)ID switch
    {
        DeviceType.Ban_device => type != Grid.BearDevice,
        DeviceType.Hole => occupyState != OccupyState.Normal,
        _ => true,
    };

    /// <summary>Leaves its cell and the device list and goes, with its health bar; zombies re-plan
    /// when the cell's cost changed.</summary>
    public void DestroyThis()
    {
        if (UI_HP.Exists()) UI_HP.Destroy();
        var grid = board?.GetGrid(gridX, gridY);
        var before = grid?.GetPassablePoint();
        grid?.RemoveDevice(this);
        board?.deviceManager?.deviceList.Remove(this);
        if (grid is not null && grid.GetPassablePoint() != before) board?.zombieManager?.AllFindPath();
        if (!Node.IsDestroyed) Node.Destroy();
    }
}
