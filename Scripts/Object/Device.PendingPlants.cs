namespace Kelmo;

// What plants read of a device when they aim at it and hit it.
public partial class Device
{
    public const float DefaultMaxIcePoint = 6000;
    public const float HitFlashTime = 0.2f, HitFlashBrightness = 4;
    /// <summary>Share of a hit's ice or fire points that thickens or melts the ice shell.</summary>
    public const float IceShellMend = 0.2f;

    /// <summary>The ground point (from its shadow) and the box.</summary>
    public float fX, fY, fZ, fZ_shadow, fW, fD, fH;
    public Camp camp = Camp.plant;
    public float healthPoint, maxHealthPoint, defensePoint, attackPoint;
    /// <summary>The ice shell, which takes hits before the device does.</summary>
    public float icePoint, maxIcePoint = DefaultMaxIcePoint;
    public bool broken;
    public float brightEffectTime, brightTime, brightIntensity = 1;

    /// <summary>The kinds no hit damages.</summary>
    public bool IsIndestructible() => (DeviceType)ID is DeviceType.Rake or DeviceType.Ban_grid or DeviceType.Hole
        or DeviceType.Ban_device or DeviceType.ArtillerySupportGuidingCore;

    /// <summary>Whether this hit can reach it: a ladder only burns, and a broken device takes nothing.</summary>
    public bool CanAttacked(Damage damage)
    {
        if (IsIndestructible()) return false;
        if (ID == (int)DeviceType.Ladder) return damage.damageAttribute == DamageAttribute.ashes;
        return !broken;
    }

    public void Flashing(float flashTime, float brightness)
    {
        brightEffectTime = brightTime = flashTime;
        brightIntensity = brightness;
    }

    /// <summary>Takes a hit: the ice shell first, then the defence cuts it.</summary>
    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        if (broken || IsIndestructible()) return;
        if (ID == (int)DeviceType.Ladder && damage.damageAttribute != DamageAttribute.ashes) return;
        Flashing(HitFlashTime, HitFlashBrightness);
        var d = damage.damagePoint;
        if (icePoint > 0)
        {
            foreach (var element in damage.elements)
                if (element.type == ElementType.fire_ice)
                    icePoint = Math.Clamp(icePoint + IceShellMend * element.point, 0, maxIcePoint);
            if (d <= icePoint)
            {
                icePoint -= d;
                return;
            }
            d -= icePoint;
            icePoint = 0;
        }
        healthPoint -= Plant.DefenceReduction(d, defensePoint);
    }
}
