using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What a shot touches: the other side's units, then the ground; and what it does to them.
public partial class Projectile
{
    /// <summary>The falling sabers reach the ground while still this high.</summary>
    public const float HugeSaberGroundHeight = 240;

    /// <summary>Tests what the shot touches at its new place and delivers the hit.</summary>
    public void CollisionDetect()
    {
        if (hitType == UnitsThenGround && HitUnits()) return;
        if (Node.ActiveSelf) CollisionDetect_Ground();
    }

    /// <summary>At or below the ground: the ground hit.</summary>
    public void CollisionDetect_Ground()
    {
        var reach = projectileType is ProjectileType.LightSaber_huge_A or ProjectileType.LightSaber_huge_B ? HugeSaberGroundHeight : 0;
        if (fZ - fZ_shadow <= reach) Collision_Ground();
    }

    // The first group that reports a hit ends the test.
    bool HitUnits() => camp switch
    {
        Camp.zombie => HitZombies() || HitPlants() || HitDevices(),
        Camp.plant => HitZombies() || HitDevices(),
        _ => false,
    };

    bool HitZombies()
    {
        var zombies = board?.zombieManager?.zombieList;
        if (zombies is null) return false;
        if (IsPiercing(projectileType))
        {
            var hit = false;
            for (var i = 0; i < zombies.Count && Node.ActiveSelf; i++)
            {
                var zombie = zombies[i];
                if (!zombie.Exists() || zombie.camp == camp || !zombie.CanAttacked()) continue;
                var at = zombie.GetPredictedPosition(0);
                if (!Overlaps(at.X, at.Y, zombie.fW, zombie.fD, zombie.fZ, zombie.fH, fX, fY)) continue;
                var was = zombie.previousPosition;
                if (Overlaps(was.X, was.Y, zombie.fW, zombie.fD, zombie.fZ, zombie.fH, previousPosition.X, previousPosition.Y)) continue;
                Collision_Zombie(zombie);
                hit = true;
            }
            return hit;
        }
        foreach (var zombie in zombies)
        {
            if (!zombie.Exists() || zombie.camp == camp || !zombie.CanAttacked()) continue;
            if (!Overlaps(zombie.fX, zombie.fY, zombie.fW, zombie.fD, zombie.fZ, zombie.fH, fX, fY)) continue;
            Collision_Zombie(zombie);
            return true;
        }
        return false;
    }

    bool HitPlants()
    {
        foreach (var plant in board?.plantManager?.plants ?? [])
        {
            if (!plant.Exists() || plant.camp == camp) continue;
            // A plant's box stands on the ground.
            if (!Overlaps(plant.fX, plant.fY, plant.fW, plant.fD, 0, plant.fH, fX, fY)) continue;
            Collision_Plant(plant);
            return true;
        }
        return false;
    }

    bool HitDevices()
    {
        var devices = board?.deviceManager?.deviceList;
        if (devices is null || damage is null) return false;
        if (IsPiercing(projectileType))
        {
            var touched = new List<Device>();
            foreach (var device in devices)
            {
                if (!Hittable(device)) continue;
                var at = device.Node.Position;
                if (!Overlaps(at.X, at.Y, device.fW, device.fD, device.fZ, device.fH, fX, fY)) continue;
                if (Overlaps(at.X, at.Y, device.fW, device.fD, device.fZ, device.fH, previousPosition.X, previousPosition.Y)) continue;
                touched.Add(device);
            }
            foreach (var device in touched)
            {
                if (!Node.ActiveSelf) break;
                Collision_Device(device);
            }
            return touched.Count > 0;
        }
        foreach (var device in devices)
        {
            if (!Hittable(device) || !Overlaps(device.fX, device.fY, device.fW, device.fD, device.fZ, device.fH, fX, fY)) continue;
            Collision_Device(device);
            return true;
        }
        return false;
    }

    bool Hittable(Device device) => device.Exists() && device.camp != camp && device.CanAttacked(damage!);

    // Boxes meet when they overlap strictly on the ground and in height; the shot's box is centred on its height.
    bool Overlaps(float x, float y, float w, float d, float bottom, float h, float atX, float atY) =>
        MathF.Abs(x - atX) < (w + fW) / 2 && MathF.Abs(y - atY) < (d + fD) / 2
        && fZ - fH / 2 < bottom + h && bottom < fZ + fH / 2;

    /// <summary>Kinds whose every hit is an area hit.</summary>
    static bool AreaOnUnits(ProjectileType kind) => kind is ProjectileType.CT_A or ProjectileType.CT_B
        or ProjectileType.FrenchFries or ProjectileType.SPH_1_Shell or ProjectileType.C4_C or ProjectileType.CT_C
        or ProjectileType.PA_Shell_Main or ProjectileType.PA_Shell_Secondary;

    /// <summary>Kinds that burst where they land or meet a wall.</summary>
    static bool AreaOnGround(ProjectileType kind) => kind is ProjectileType.C4_B or ProjectileType.CT_A
        or ProjectileType.CT_B or ProjectileType.FrenchFries || (kind >= ProjectileType.SPH_1_Shell && kind <= ProjectileType.PA_Shell_Secondary);

    public void Collision_Zombie(Zombie zombie)
    {
        if (damage is not null)
        {
            if (AreaOnUnits(projectileType)) damage.AreaDamage();
            else zombie.TakeDamage(damage, this);
        }
        AfterUnitHit();
    }

    public void Collision_Plant(Plant plant)
    {
        if (damage is not null)
        {
            if (AreaOnStructures(projectileType)) damage.AreaDamage();
            else plant.TakeDamage(damage, this);
        }
        AfterUnitHit();
    }

    public void Collision_Device(Device device)
    {
        if (damage is not null)
        {
            if (AreaOnStructures(projectileType)) damage.AreaDamage();
            else device.TakeDamage(damage, this);
        }
        AfterUnitHit();
    }

    static bool AreaOnStructures(ProjectileType kind) =>
        AreaOnUnits(kind) || kind is ProjectileType.LightSaber_huge_A or ProjectileType.LightSaber_huge_B;

    void AfterUnitHit()
    {
        Collision_AudioParticle();
        if (!IsPiercing(projectileType)) DestroyProjectile();
    }

    /// <summary>The shot lands: shells burst, everything else just stops.</summary>
    public void Collision_Ground() => StopHere();

    /// <summary>A wall stops the shot as the ground would.</summary>
    public void Collision_Wall() => StopHere();

    void StopHere()
    {
        if (damage is not null && AreaOnGround(projectileType)) damage.AreaDamage();
        Collision_AudioParticle();
        DestroyProjectile();
    }

    /// <summary>Back to the pool; its trail goes.</summary>
    public void DestroyProjectile()
    {
        Node.SetActive(false);
        if (track.Exists()) track.Destroy();
        track = null;
    }
}
