namespace Kelmo;

// Stands for the portal's own summoning, until the devices' events are in: the armed standard bearer
// the zombie that opens a portal calls through it at once.
public partial class Device
{
    /// <summary>An armed standard bearer steps out of the portal.</summary>
    public void DC_PortalSummonFlag() => board?.zombieManager?.PlaceNewZombie((int)ZombieType.ArmedFlag, gridX, gridY);
}
