using System.Text.Json.Serialization;

namespace Kelmo;

/// <summary>A card a level adds to the bank by itself; also how a present describes its device card.</summary>
public class PreCard : IJsonOnDeserialized
{
    /// <summary>The plant kind, or -1 for a device card.</summary>
    public PlantType cardPlantType = PlantType.Null;
    /// <summary>The plant's level, order and skill.</summary>
    public PlantData plantData = new();
    /// <summary>The device kind, or -1 for a plant card.</summary>
    public DeviceType cardDeviceType = DeviceType.None;
    /// <summary>The device card's values.</summary>
    public Card.CardDeviceData deviceData = new();
    /// <summary>Empty for an unconditional card; otherwise the key that ties it to a card-switching entry.</summary>
    public string entryKey = "";

    /// <summary>A preset read from a file has both halves and a key.</summary>
    public void OnDeserialized()
    {
        plantData ??= new PlantData();
        deviceData ??= new Card.CardDeviceData();
        entryKey ??= "";
    }

    /// <summary>What a preset plant card's plant is.</summary>
    public class PlantData
    {
        /// <summary>Plant level.</summary>
        public int level;
        /// <summary>Plant order (evolution rank).</summary>
        public int levelOrder;
        /// <summary>Skill number.</summary>
        public int skillID;
    }
}
