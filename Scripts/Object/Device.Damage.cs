using Kelmo.Platform;

namespace Kelmo;

// What a hit does to a device: its ice shell takes what it can, its defence cuts the rest.
public partial class Device
{
    public const float DefaultMaxIcePoint = 6000;
    /// <summary>The share of a fire or ice element's points that mends or melts the shell.</summary>
    public const float IceElementShare = 0.2f;
    /// <summary>The share of a hit an open portal hands on to the zombie that holds it.</summary>
    public const float PortalDamageShare = 0.3f;
    /// <summary>A portal passes hits on once its owner is worn past this stage.</summary>
    public const int PortalTransferStage = 2;
    public const float HitFlashBrightness = 4, HitFlashTime = 0.2f;

    /// <summary>Its side; devices stand with the plants unless their record says otherwise.</summary>
    public Camp camp = Camp.plant;
    /// <summary>The ground point and the box (width along x, depth along y, height).</summary>
    public float fX, fY, fZ, fZ_shadow, fW, fD, fH;
    public float healthPoint, maxHealthPoint, defensePoint, attackPoint;
    public float icePoint, maxIcePoint = DefaultMaxIcePoint;
    public bool broken;
    /// <summary>A portal's owner (a rake's current target).</summary>
    public Zombie? targetZombie;
    public float brightEffectTime, brightTime, brightIntensity = 1;

    /// <summary>Kinds that no hit can damage.</summary>
    bool Undamageable() => (DeviceType)ID is DeviceType.Rake or DeviceType.Ban_grid or DeviceType.Hole
        or DeviceType.Ban_device or DeviceType.ArtillerySupportGuidingCore;

    /// <summary>Whether a hit reaches the device: never the undamageable kinds, a ladder only by fire.</summary>
    public bool CanAttacked(Damage damage)
    {
        if (Undamageable()) return false;
        if (ID == (int)DeviceType.Ladder) return damage.damageAttribute == DamageAttribute.ashes;
        return !broken;
    }

    public void TakeDamage(Damage damage, Projectile? projectile)
    {
        if (broken || Undamageable()) return;
        if (ID == (int)DeviceType.Ladder && damage.damageAttribute != DamageAttribute.ashes) return;
        Flashing(HitFlashTime, HitFlashBrightness);
        var d = damage.damagePoint;
        if (icePoint > 0)
        {
            foreach (var element in damage.elements)
                if (element.type == ElementType.fire_ice)
                    icePoint = Math.Clamp(icePoint + IceElementShare * element.point, 0, maxIcePoint);
            if (d <= icePoint)
            {
                icePoint -= d;
                return;
            }
            d -= icePoint;
            icePoint = 0;
        }
        d = Damage.DefenseReduction(d, defensePoint);
        if (ID == (int)DeviceType.Portal && targetZombie.Exists() && targetZombie.brokenLevel > PortalTransferStage)
        {
            targetZombie.healthPoint -= PortalDamageShare * d;
            return;
        }
        healthPoint -= d;
        if (healthPoint <= 0) Broken();
    }

    public void Flashing(float flashTime, float brightness)
    {
        brightEffectTime = brightTime = flashTime;
        brightIntensity = brightness;
    }

    /// <summary>The device breaks: the kinds that stay as wreckage or react on their own keep their object.</summary>
    public void Broken()
    {
        broken = true;
        switch ((DeviceType)ID)
        {
            case DeviceType.Pot or DeviceType.Grave or DeviceType.Rake:
            case DeviceType.Present or DeviceType.TNT or DeviceType.Bonfire or DeviceType.Portal:
                break;
            default:
                DestroyThis();
                break;
        }
    }
}
