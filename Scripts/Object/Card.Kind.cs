namespace Kelmo;

// What a card stands for: exactly one of the two kinds is set on a usable card.
public partial class Card
{
    /// <summary>The plant the card plants, or Null.</summary>
    public PlantType cardPlantType = PlantType.Null;
    /// <summary>The device the card places, or None.</summary>
    public DeviceType cardDeviceType = DeviceType.None;
}
