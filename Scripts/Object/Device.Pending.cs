namespace Kelmo;

// Stands in for the devices' own rules until they are in: the device animation receiver calls the
// attack and reads the present's content.
public partial class Device
{
    public DeviceContent? content;

    public void Attack() { }
}
