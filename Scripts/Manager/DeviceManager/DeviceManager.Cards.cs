namespace Kelmo;

// The price and cooldown of a device card won from a present.
public partial class DeviceManager
{
    /// <summary>Seconds before a won device card of the kind may be used again.</summary>
    public static float GetDevicePlaceCD(int deviceID) => (DeviceType)deviceID switch
    {
        DeviceType.Roadblock => 20,
        DeviceType.Bait => 3,
        DeviceType.TNT => 60,
        DeviceType.Bonfire => 60,
        DeviceType.Stove => 120,
        DeviceType.ArtillerySupportGuidingCore => 120,
        _ => 0,
    };

    /// <summary>Sun paid for each placement of a won device card of the kind.</summary>
    public static int GetDeviceSunPrice(int deviceID) => (DeviceType)deviceID switch
    {
        DeviceType.Roadblock => 200,
        DeviceType.Bait => 50,
        DeviceType.TNT => 400,
        DeviceType.Bonfire => 200,
        DeviceType.Stove => 500,
        DeviceType.ArtillerySupportGuidingCore => 500,
        _ => 0,
    };
}
