using Kelmo.Platform;

namespace Kelmo;

/// <summary>One card of the battle's card bank: a plant kind to plant or a device kind to place.</summary>
public partial class Card : Component
{
    /// <summary>The battle.</summary>
    public Board? board;
    /// <summary>The plant kind, Null on a device card.</summary>
    public PlantType cardPlantType = PlantType.Null;
    /// <summary>The device kind, None on a plant card.</summary>
    public DeviceType cardDeviceType = DeviceType.None;
    /// <summary>The plant values the card hands to the plant it creates.</summary>
    public PlantData plantData = new();
    /// <summary>The profile plant the card stands for.</summary>
    public PlantSave? plantSave;
    /// <summary>The device the card creates.</summary>
    public CardDeviceData deviceData = new() { camp = Camp.plant, number = 1 };
    /// <summary>Cooldown length, seconds.</summary>
    public float cdTime;
    /// <summary>Cooldown time elapsed, seconds.</summary>
    public float alTime;
    /// <summary>What the card is doing.</summary>
    public Cardstate cardState = Cardstate.Cooling;
    /// <summary>The card belongs to the bank.</summary>
    public bool isOnBank;
    /// <summary>Its slot on the bank.</summary>
    public int ordinalOnbank;
    /// <summary>Sun paid when its plant or device is placed.</summary>
    public int sunPrice;
    /// <summary>The card's picture.</summary>
    public Image? cardBackground, cardFace;
    /// <summary>The cooldown cover and the sun cover (filled images).</summary>
    public Image? CDcover, Suncover;
    /// <summary>The price, the remaining cooldown and, on device cards, the placements left.</summary>
    public Text? sunPriceText, CDText, numText;
}
