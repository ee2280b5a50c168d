using Kelmo.Platform;

namespace Kelmo;

// What lies under the pointer: a unit's box is its ground point, half its width either side, half
// its depth below and its height above.
public partial class MouseManager
{
    /// <summary>Whether the pointer lies in a unit's box.</summary>
    public bool IsOver(float unitX, float unitY, float width, float depth, float height) =>
        unitX - width / 2 <= fX && fX <= unitX + width / 2 && unitY - depth / 2 <= fY && fY <= unitY + height;

    /// <summary>The plant of the pointer's row whose box holds the pointer; the last in planting order wins.</summary>
    public Plant? GetPlantUnderMouse()
    {
        Plant? found = null;
        if (!board.Exists() || !board.plantManager.Exists()) return null;
        foreach (var plant in board.plantManager.plants)
        {
            if (!plant.Exists() || plant.GridY != GridY) continue;
            if (IsOver(plant.fX, plant.fY, plant.fW, plant.fD, plant.fH)) found = plant;
        }
        return found;
    }

    /// <summary>The active zombie whose box holds the pointer, the last in the list winning; with
    /// plant ID 0 only zombies that can be attacked count. Off the board the level preview's zombies
    /// are the ones to find.</summary>
    public Zombie? GetZombieUnderMouse(int plantID)
    {
        Zombie? found = null;
        if (!onBoard) return PreviewZombieAt(z => IsOver(z.fX, z.fY, z.fW, z.fD, z.fH));
        if (!board.Exists() || !board.zombieManager.Exists()) return null;
        foreach (var zombie in board.zombieManager.zombieList)
        {
            if (!zombie.Exists() || !zombie.Node.ActiveInHierarchy) continue;
            if (plantID == (int)PlantType.Peasniper && !zombie.CanAttacked()) continue;
            if (IsOver(zombie.fX, zombie.fY, zombie.fW, zombie.fD, zombie.fH)) found = zombie;
        }
        return found;
    }

    /// <summary>The device of the pointer's cell, top layer first; when attacking, only one the
    /// damage can reach.</summary>
    public Device? GetDeviceUnderMouse(bool attack, Damage damage)
    {
        if (!board.Exists() || !board.deviceManager.Exists()) return null;
        var device = board.deviceManager.GetDevice(GridX, GridY);
        if (!device.Exists()) return null;
        return !attack || device.CanAttacked(damage) ? device : null;
    }
}
