namespace Kelmo;

// Stands in for the devices' own rules until they are in: the device animation receiver calls the
// attack and reads the present's content, and the zombie that opens a portal has an armed standard
// bearer step out of it at once.
public partial class Device
{
    public DeviceContent? content;

    public void Attack() { }

    /// <summary>An armed standard bearer steps out of the portal.</summary>
    public void DC_PortalSummonFlag() => board?.zombieManager?.PlaceNewZombie((int)ZombieType.ArmedFlag, gridX, gridY);
}
