using Kelmo.Platform;

namespace Kelmo;

// Target choice: the front-most zombie (smallest x) or device in range.
public partial class Plant
{
    /// <summary>Units at or beyond this x are not yet on the board for targeting.</summary>
    public const float FarRight = 9999;
    /// <summary>Device kinds no plant targets; the ladder only by a burning hit.</summary>
    static readonly int[] UntargetableDevices =
    [
        (int)DeviceType.Rake, (int)DeviceType.Ban_grid, (int)DeviceType.Hole,
        (int)DeviceType.Ban_device, (int)DeviceType.ArtillerySupportGuidingCore,
    ];

    /// <summary>Whether a plant's hit may be aimed at a device.</summary>
    public static bool DeviceTargetable(Device device, Damage damage)
    {
        if (Array.IndexOf(UntargetableDevices, device.ID) >= 0) return false;
        if (device.ID == (int)DeviceType.Ladder) return damage.damageAttribute == DamageAttribute.ashes;
        return !device.broken;
    }

    bool Eligible(Zombie zombie, AttackRange range) =>
        zombie.Exists() && zombie.CanAttacked() && !zombie.IsDisabled() && zombie.camp != camp && range.TestInRange(zombie);

    /// <summary>The front zombie in range, kept in <see cref="targetZombie"/>.</summary>
    public Zombie? EnemySeeking()
    {
        if (ID == (int)PlantType.Sunflower) return null;
        var range = CurrentRange();
        if (ID == (int)PlantType.Peasniper)
        {
            if (SuperHitOf(SuperHitSkill))
            {
                if (targetDevice is not null) return null;
                if (targetZombie is { } held && held.Exists() && held.CanAttacked()) return held;
            }
            range = attackRangeUIController?.GetAttackRange(0);
        }
        Zombie? best = null;
        if (range is not null && board?.zombieManager is { } zombies)
            foreach (var zombie in zombies.zombieList)
                if (Eligible(zombie, range) && zombie.fX < FarRight && (best is null || zombie.fX < best.fX))
                    best = zombie;
        targetZombie = best;
        return best;
    }

    Damage DeviceTestDamage() =>
        ID == (int)PlantType.Peasniper ? GetDamage(null, -1, 0) : GetDamage(null, GetNormalProjectileID(), 0);

    bool Eligible(Device device, AttackRange range, Damage test) =>
        device.Exists() && DeviceTargetable(device, test) && device.camp != camp && range.TestInRange(device);

    /// <summary>The front device in range, kept in <see cref="targetDevice"/>.</summary>
    public Device? EnemySeeking_Device()
    {
        if (ID == (int)PlantType.Peasniper && SuperHitOf(SuperHitSkill))
        {
            if (targetZombie is not null || targetDevice is not { } held) return null;
            return held.broken ? null : held;
        }
        var range = CurrentRange();
        Device? best = null;
        if (range is not null && board?.deviceManager is { } devices)
        {
            var test = DeviceTestDamage();
            foreach (var device in devices.deviceList)
                if (Eligible(device, range, test) && device.fX < FarRight && (best is null || device.fX < best.fX))
                    best = device;
        }
        targetDevice = best;
        return best;
    }

    /// <summary>Up to <paramref name="targetNum"/> zombies of smallest x in the running skill's range.</summary>
    public List<Zombie> EnemySeeking_plural(int targetNum) => EnemySeeking_plural(targetNum, CurrentRange());

    public List<Zombie> EnemySeeking_plural(int targetNum, AttackRange? attackRange)
    {
        var found = new List<Zombie>();
        if (attackRange is null || board?.zombieManager is not { } zombies) return found;
        foreach (var zombie in zombies.zombieList)
        {
            if (!Eligible(zombie, attackRange) || zombie.fX >= FarRight) continue;
            if (found.Count < targetNum)
            {
                found.Add(zombie);
                continue;
            }
            // The newcomer bubbles through the list, pushing out whichever entry lies furthest back.
            var carried = zombie;
            for (var i = 0; i < found.Count; i++)
                if (carried.fX < found[i].fX) (found[i], carried) = (carried, found[i]);
        }
        return found;
    }

    /// <summary>Up to <paramref name="targetNum"/> devices in the running skill's range; a later one
    /// replaces the first entry that lies further back.</summary>
    public List<Device> EnemySeeking_Device_plural(int targetNum)
    {
        var found = new List<Device>();
        var range = CurrentRange();
        if (range is null || board?.deviceManager is not { } devices) return found;
        var test = DeviceTestDamage();
        foreach (var device in devices.deviceList)
        {
            if (!Eligible(device, range, test) || device.fX >= FarRight) continue;
            if (found.Count < targetNum)
            {
                found.Add(device);
                continue;
            }
            var i = found.FindIndex(d => d.fX > device.fX);
            if (i >= 0) found[i] = device;
        }
        return found;
    }
}
