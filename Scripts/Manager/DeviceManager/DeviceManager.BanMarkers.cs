using Kelmo.Platform;

namespace Kelmo;

// The device-ban markers show fully only while a device card is in the hand.
public partial class DeviceManager
{
    /// <summary>Whether the ban markers are drawn fully.</summary>
    public bool display_Ban_device = true;
    /// <summary>The markers' strength while no device card is held.</summary>
    public const float FaintBanMarker = 0.5f;

    void Update_BanMarkers()
    {
        var mouse = board?.mouseManager;
        var holdsCard = mouse.Exists() && mouse.handItemType is ItemType.CardOnCardbank or ItemType.CardOnField;
        var holdsDevice = holdsCard && mouse!.deviceTypeOnHand != DeviceType.None;
        if (holdsDevice && !display_Ban_device) SetBanMarkers(true);
        else if (!holdsCard && display_Ban_device) SetBanMarkers(false);
    }

    void SetBanMarkers(bool shown)
    {
        display_Ban_device = shown;
        var color = new Color(1, 1, 1, shown ? 1 : FaintBanMarker);
        foreach (var device in deviceList)
            if (device.Exists() && device.ID == (int)DeviceType.Ban_device)
                foreach (var node in device.animationSprites)
                    if (node.GetComponent<SpriteRenderer>() is { } sprite) sprite.Color = color;
    }
}
