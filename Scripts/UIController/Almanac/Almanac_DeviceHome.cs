using Kelmo.Platform;

namespace Kelmo;

/// <summary>The device section: a tile per device kind and the detail page of the tile chosen.</summary>
public class Almanac_DeviceHome : Almanac_Section<Almanac_DeviceWindow>
{
    public List<Almanac_DeviceWindow> deviceWindowList = [];
    public List<Sprite?> devicePortraits_Window = [];
    public Node? deviceWindowListContent;
    public Almanac_DeviceDetailPage? deviceDetailPage;

    /// <inheritdoc/>
    protected override List<Almanac_DeviceWindow> Tiles => deviceWindowList;

    /// <inheritdoc/>
    protected override bool[]? KnowledgeFlags => Profile?.almanac_DeviceLock;

    /// <inheritdoc/>
    protected override void OnCreate()
    {
        devicePortraits_Window = ResourceManager.Load_devicePortraits_Window();
        var profile = Profile;
        // None is no device and has no tile.
        var kinds = Enum.GetValues<DeviceType>().Select(kind => (int)kind).Where(kind => kind >= 0).Order();
        BuildTiles(ResourceManager.prefab_Almanac_DeviceWindow, deviceWindowListContent, kinds, devicePortraits_Window, (tile, kind) =>
        {
            tile.deviceHome = this;
            tile.SetWindowData(profile!, kind);
        });
        CheckFirstDevice();
    }

    /// <inheritdoc/>
    protected override void ShowDetail(Almanac_DeviceWindow? tile) => deviceDetailPage?.LoadData(tile?.deviceInfo);

    /// <summary>Details a device kind; -1 empties the page.</summary>
    public void CheckDevice(int deviceID) => Check(deviceID);

    /// <summary>Details the first tile shown.</summary>
    public void CheckFirstDevice() => CheckFirst();
}

/// <summary>One device kind's tile: its portrait and what the profile knows of it.</summary>
public class Almanac_DeviceWindow : Almanac_Tile
{
    public Almanac_DeviceHome? deviceHome;
    public int deviceID = -1;
    public DeviceInfo? deviceInfo;
    public Image? devicePortrait;

    /// <inheritdoc/>
    public override int KindID => deviceID;

    /// <inheritdoc/>
    public override Image? PortraitImage => devicePortrait;

    /// <summary>Binds the tile to a device kind of a profile.</summary>
    public void SetWindowData(Save playerSave, int deviceID)
    {
        this.deviceID = deviceID;
        SetState(Met(playerSave.almanac_DeviceLock, deviceID));
        deviceInfo = ResourceManager.Load_deviceInfo(deviceID);
    }

    /// <summary>A click details this kind.</summary>
    public void ClickThis()
    {
        deviceHome?.CheckDevice(deviceID);
        AlmanacUIController.PlayButtonSound(ButtonClip.gravebutton);
    }
}
