namespace Kelmo;

/// <summary>A timed effect a device starts on a zombie.</summary>
public class DeviceEvent
{
    /// <summary>Seconds left.</summary>
    public float countdown;
    /// <summary>The device that runs it.</summary>
    public Device? device;

    /// <summary>Queues the event on the device with its countdown.</summary>
    public void Start(Device device, float countdown)
    {
        this.device = device;
        this.countdown = countdown;
        device.deviceEvents_toAdd.Add(this);
    }
}

/// <summary>A zombie climbing over a ladder.</summary>
public class ClimbLadder : DeviceEvent
{
    public Zombie? zombie;
}

/// <summary>A zombie falling through a hole to another cell.</summary>
public class HoleTeleport : DeviceEvent
{
    public Zombie? zombie;
    /// <summary>The target cell.</summary>
    public int gridX, gridY;
}
