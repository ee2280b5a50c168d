namespace Kelmo;

// What zombies start on the devices they meet: a climb over a ladder, a fall through a hole.
public partial class Device
{
    /// <summary>Seconds of a climb over a ladder and of a fall through a hole.</summary>
    public const float LadderClimbTime = 2, HoleTeleportTime = 5;
    /// <summary>Walkers of this reach or more step over a ladder without climbing.</summary>
    public const int LadderClimbReach = 1100;

    /// <summary>The tied cell; -1 for none.</summary>
    public int associationGridX = -1, associationGridY = -1;
    /// <summary>The events running on the device, and those waiting to join or leave.</summary>
    public List<DeviceEvent> deviceEvents = [], deviceEvents_toAdd = [], deviceEvents_toRemove = [];

    /// <summary>A zombie meets the ladder: carriers and ordinary walkers climb it.</summary>
    public void DC_LadderClimb(Zombie zombie)
    {
        if (zombie.ID == (int)ZombieType.LadderSaboteurs || zombie.passablePoint < LadderClimbReach)
            new ClimbLadder { zombie = zombie }.Start(this, LadderClimbTime);
    }

    /// <summary>A zombie reaches the hole: it falls through to the tied cell.</summary>
    public void DC_HoleTeleport(Zombie zombie) =>
        new HoleTeleport(zombie, associationGridX, associationGridY).Start(this, HoleTeleportTime);

    // The events queued since the last frame join, every event counts down, the finished ones leave.
    void Update_DeviceEvents()
    {
        deviceEvents.AddRange(deviceEvents_toAdd);
        deviceEvents_toAdd.Clear();
        foreach (var deviceEvent in deviceEvents) deviceEvent.Update();
        foreach (var deviceEvent in deviceEvents_toRemove) deviceEvents.Remove(deviceEvent);
        deviceEvents_toRemove.Clear();
    }
}
