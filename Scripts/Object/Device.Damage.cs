namespace Kelmo;

// Which damage reaches a device.
public partial class Device
{
    /// <summary>Broken down.</summary>
    public bool broken;

    /// <summary>Kinds no damage reaches.</summary>
    public static bool IsUndamageable(DeviceType kind) => kind is DeviceType.Rake or DeviceType.Ban_grid
        or DeviceType.Hole or DeviceType.Ban_device or DeviceType.ArtillerySupportGuidingCore;

    /// <summary>Whether the damage reaches the device: never for the undamageable kinds, only ash for
    /// a ladder, and nothing once broken.</summary>
    public bool CanAttacked(Damage damage)
    {
        var kind = (DeviceType)ID;
        if (IsUndamageable(kind)) return false;
        if (kind == DeviceType.Ladder && damage.damageAttribute != DamageAttribute.ashes) return false;
        return !broken;
    }
}
