namespace Kelmo;

public partial class DeviceManager
{
    /// <summary>The devices on the board, in placing order.</summary>
    public List<Device> deviceList = [];
}
