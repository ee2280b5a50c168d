namespace Kelmo;

// The device a card creates, as a level file or a present describes it.
public partial class Card
{
    /// <summary>A device card's values.</summary>
    public class CardDeviceData
    {
        /// <summary>Card name.</summary>
        public string name = "";
        /// <summary>The side the device counts for.</summary>
        public Camp camp = Camp.plant;
        /// <summary>The device kind, a <see cref="DeviceType"/> value.</summary>
        public int deviceID;
        /// <summary>Card description.</summary>
        public string synopsis = "";
        /// <summary>Cooldown, seconds.</summary>
        public float cdTime;
        /// <summary>Sun paid per placement.</summary>
        public int sunPrice;
        /// <summary>Placements left.</summary>
        public int number = 1;

        /// <summary>Takes all of another card's device values.</summary>
        public void LoadData(CardDeviceData other)
        {
            name = other.name;
            camp = other.camp;
            deviceID = other.deviceID;
            synopsis = other.synopsis;
            cdTime = other.cdTime;
            sunPrice = other.sunPrice;
            number = other.number;
        }
    }
}
