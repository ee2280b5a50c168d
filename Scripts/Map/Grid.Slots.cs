using Kelmo.Platform;

namespace Kelmo;

// What may stand on a cell, and in which slot.
public partial class Grid
{
    /// <summary>The kind a bottom device is asked to bear when a plant comes on top.</summary>
    public const string BearPlant = "plant";
    /// <summary>The kind a bottom device is asked to bear when a device comes on top.</summary>
    public const string BearDevice = "device";

    /// <summary>Whether the plant may be planted here: terrain, water support, free slots, and a bottom that bears it.</summary>
    public bool CanPlanting(Plant plant)
    {
        if (gridState is GridState.Null or GridState.Wall) return false;
        if (gridState == GridState.Pool && !WaterHolds(plant.IsHydrophyte())) return false;
        return SlotsFree(plant.occupyState) && BottomBears(plant.occupyState, BearPlant);
    }

    /// <summary>Whether the device may be placed here; unlike a plant, a device may stand on a cell without terrain.</summary>
    public bool CanPlacing(Device device)
    {
        if (gridState == GridState.Wall) return false;
        if (gridState == GridState.Pool && !WaterHolds(device.CanPlaceOnWater())) return false;
        return SlotsFree(device.occupyState) && BottomBears(device.occupyState, BearDevice);
    }

    /// <summary>A unit that floats needs the water bare; anything else needs a lily pad, or a bottom device, to stand on.</summary>
    bool WaterHolds(bool floats)
    {
        if (floats) return !plant_bottom.Exists() && !device_bottom.Exists();
        if (plant_bottom.Exists()) return plant_bottom.ID == (int)PlantType.LilyPad;
        return device_bottom.Exists();
    }

    bool SlotsFree(OccupyState layer) => layer switch
    {
        OccupyState.Null => true,
        OccupyState.Ladder => !device_ladder.Exists(),
        _ => !FindPlant_Occupy(layer).Exists() && !FindDevice_Occupy(layer).Exists(),
    };

    bool BottomBears(OccupyState layer, string kind)
    {
        if (device_bottom.Exists() && !device_bottom.CanBear(layer, kind)) return false;
        if (plant_bottom.Exists() && !plant_bottom.CanBear(layer)) return false;
        return true;
    }

    /// <summary>Puts the plant into the slot of its layer; a plant without a layer of its own takes the normal slot.</summary>
    public void Planting(Plant plant)
    {
        switch (plant.occupyState)
        {
            case OccupyState.Bottom: plant_bottom = plant; break;
            case OccupyState.Cover: plant_sheath = plant; break;
            case OccupyState.Floating: plant_top = plant; break;
            default: plant_common = plant; break;
        }
    }

    /// <summary>Puts the device into the slot of its layer; a device without a layer takes the normal slot.</summary>
    public void Placing(Device device)
    {
        switch (device.occupyState)
        {
            case OccupyState.Bottom: device_bottom = device; break;
            case OccupyState.Cover: device_sheath = device; break;
            case OccupyState.Floating: device_top = device; break;
            case OccupyState.Ladder: device_ladder = device; break;
            default: device_common = device; break;
        }
    }

    /// <summary>Clears every plant slot that holds this plant.</summary>
    public void RemovePlant(Plant plant)
    {
        if (plant_bottom == plant) plant_bottom = null;
        if (plant_common == plant) plant_common = null;
        if (plant_sheath == plant) plant_sheath = null;
        if (plant_top == plant) plant_top = null;
    }

    /// <summary>Clears every device slot that holds this device. A ladder leans on the normal-slot
    /// device, so it falls with it.</summary>
    public void RemoveDevice(Device device)
    {
        if (device_bottom == device) device_bottom = null;
        if (device_common == device)
        {
            device_common = null;
            if (device_ladder.Exists() && device_ladder != device) device_ladder.DestroyThis();
        }
        if (device_sheath == device) device_sheath = null;
        if (device_top == device) device_top = null;
        if (device_ladder == device) device_ladder = null;
    }

    /// <summary>The plant in a layer's slot; none for the ladder layer and for no layer.</summary>
    public Plant? FindPlant_Occupy(OccupyState occupyState) => occupyState switch
    {
        OccupyState.Bottom => plant_bottom,
        OccupyState.Cover => plant_sheath,
        OccupyState.Normal => plant_common,
        OccupyState.Floating => plant_top,
        _ => null,
    };

    /// <summary>The device in a layer's slot; none for no layer.</summary>
    public Device? FindDevice_Occupy(OccupyState occupyState) => occupyState switch
    {
        OccupyState.Bottom => device_bottom,
        OccupyState.Cover => device_sheath,
        OccupyState.Normal => device_common,
        OccupyState.Floating => device_top,
        OccupyState.Ladder => device_ladder,
        _ => null,
    };
}
