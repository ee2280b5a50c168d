using System.Globalization;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>The device detail page: name, numbers and function, with the device's own model
/// standing on the page, or its dark portrait under a question mark while it is not met.</summary>
public class Almanac_DeviceDetailPage : Component
{
    /// <summary>How much larger than on the board the model stands on the page.</summary>
    public const float ModelScale = 1.6f;

    public int deviceID = -1;
    public DeviceInfo? deviceInfo;
    public Text? deviceName, healthPoint, attackPoint, defensePoint, sunPrice, cd, functionDescription;
    public Node? device_parent;
    public Device? device;
    public Image? device_image, qMark;
    public List<Prefab<Device>?> devicePrefabs = [];
    /// <summary>The section whose tile portraits stand in for a kind not met yet.</summary>
    public Almanac_DeviceHome? deviceHome;

    /// <inheritdoc/>
    protected override void OnCreate() => devicePrefabs = ResourceManager.Load_devicePrefabs();

    static string Number(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a device record: in full with its model when met, as question marks when not,
    /// and dashes for none.</summary>
    public void LoadData(DeviceInfo? deviceInfo)
    {
        if (device.Exists()) device.Node.Destroy();
        device = null;
        this.deviceInfo = deviceInfo;
        if (deviceInfo is null)
        {
            deviceID = -1;
            SetTexts("---", "", "", "", "", "", "");
            ShowPortrait(false);
            return;
        }
        deviceID = deviceInfo.id;
        var profile = GlobalStaticVars.gKelmoApp.savesManager?.playerSave;
        if (!Almanac_Tile.Met(profile?.almanac_DeviceLock, deviceID))
        {
            SetTexts("???", "?", "?", "?", "?", "?", "?");
            if (device_image.Exists())
            {
                var tiles = deviceHome?.deviceWindowList;
                device_image.Sprite = tiles is not null && deviceID >= 0 && deviceID < tiles.Count ? tiles[deviceID].devicePortrait?.Sprite : null;
            }
            ShowPortrait(true);
            return;
        }
        SetTexts(deviceInfo.name ?? "", Number(deviceInfo.healthPoint), Number(deviceInfo.attackPoint), Number(deviceInfo.defensePoint),
            Number(deviceInfo.sunPrice), Number(deviceInfo.cd) + "s", deviceInfo.functionDescription ?? "");
        ShowPortrait(false);
        if (deviceID >= 0 && deviceID < devicePrefabs.Count && devicePrefabs[deviceID] is { } template) ShowModel(template);
    }

    // The model only stands: no bar, no shadow's box, nothing of the battle.
    void ShowModel(Prefab<Device> template)
    {
        device = template.Instantiate(device_parent);
        device.Node.LocalPosition = System.Numerics.Vector3.Zero;
        device.Node.LocalScale = new System.Numerics.Vector2(ModelScale, ModelScale);
        if (device.UI_HP.Exists()) device.UI_HP.SetActive(false);
    }

    void SetTexts(string name, string health, string attack, string defense, string price, string cooldown, string function)
    {
        foreach (var (text, value) in (ReadOnlySpan<(Text?, string)>)[(deviceName, name), (healthPoint, health), (attackPoint, attack),
            (defensePoint, defense), (sunPrice, price), (cd, cooldown), (functionDescription, function)])
            if (text.Exists()) text.Value = value;
    }

    void ShowPortrait(bool shown)
    {
        if (device_image.Exists()) device_image.Node.SetActive(shown);
        if (qMark.Exists()) qMark.Node.SetActive(shown);
    }
}
