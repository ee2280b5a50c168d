using Kelmo.Platform;

namespace Kelmo;

/// <summary>The board layout editor's marker of one preset device: its portrait on its cell.</summary>
public class Device_boardEditor : Component
{
    /// <summary>The name of the marker material's brightness value.</summary>
    public const string Mat_Brightness = "_Exposure";

    /// <summary>The device's portrait.</summary>
    public Image? image;
    /// <summary>The editor it belongs to.</summary>
    public Admin_system2_boardEdior? boardEdior;
    /// <summary>The preset device it shows.</summary>
    public PreDevice? preDevice;
    /// <summary>The marker's button.</summary>
    public Button? button;
    /// <summary>Set for one frame to light the marker up.</summary>
    public bool highlight;

    /// <summary>Shows a preset device.</summary>
    public void Initialize(PreDevice preDevice)
    {
        this.preDevice = preDevice;
        LoadData();
    }

    /// <summary>Shows the device's portrait on its cell; a kind beyond the portraits shows none.</summary>
    public void LoadData()
    {
        if (preDevice is null) return;
        var portraits = ResourceManager.Load_card_Choose_DevicePortraits();
        var id = preDevice.data.ID;
        if (image.Exists()) image.Sprite = id >= 0 && id < portraits.Count ? portraits[id] : null;
        if (boardEdior?.boardConfig is { } config) Node.LocalPosition = config.GetGridCenterPosition(preDevice.gridX, preDevice.gridY);
    }

    /// <inheritdoc/>
    protected override void OnFrame()
    {
        image?.SetFloat(Mat_Brightness, highlight ? 3 : 1);
        highlight = false;
    }

    /// <summary>The marker's button: device markers are picked by clicking their cell instead.</summary>
    public void Select() { }
}
