namespace Kelmo;

// Stands in for handing out a present's content until the devices' rules are in.
public partial class DeviceContent
{
    public void Reward(Device device) { }
}
