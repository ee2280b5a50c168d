namespace Kelmo;

public partial class DeviceManager
{
    /// <summary>The devices on the board; an entry may have been destroyed.</summary>
    public List<Device> deviceList = [];
}
