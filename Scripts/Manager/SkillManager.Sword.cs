using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The sword immortal's three skills: the aimed sword formation, the guarding blade storm and the
// sword winds. Each makes it stand and fight while it runs.
public static partial class SkillManager
{
    /// <summary>Radius of the formation at the aim point, and how long it holds the zombies there.</summary>
    public const float FormationRadius = 225, FormationStiffen = 3;
    public const float FormationShakeTime = 0.15f, FormationShakeAmplitude = 8;
    public const int SwordTargets = 999, StormTargets = 4;
    public static readonly Vector3 StormHitOnZombie = new(0, 70, 0), StormHitOnDevice = new(0, 50, 0);
    /// <summary>Sound slots of the sword skills.</summary>
    public const int StormSound = 24, ChopSound = 25, WindSound = 26, DeviceChopSound = 21;
    public const float WindSpeed = 888, WindHeight = 30;
    public static readonly float[] WindAngles = [30, 90, 180, 270, 330];
    /// <summary>The sword winds make every attack of the plant this much slower.</summary>
    public const float WindPassiveInterval = 2.5f;
    /// <summary>The skill-3 attack comes almost at once when the skill starts.</summary>
    public const float WindFirstAttack = 0.02f;

    /// <summary>The sword formation falls on the aim point and holds every zombie inside it.</summary>
    public static void Awake148(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        plant.blockable = true;
        plant.supperHit = true;
        plant.PlantAttackStart();
        if (NewEffect(ParticleState.SSISkill1) is not { } formation) return;
        formation.Position = plant.targetPosition;
        if (formation.GetComponentInChildren<PlantAnimationEvent>() is { } receiver) receiver.plant = plant;
        var area = AttackRange.NewCircleRange(plant, plant.Node, FormationRadius, plant.targetPosition - plant.Node.Position);
        foreach (var held in plant.EnemySeeking_plural(SwordTargets, area)) held.Stiffen(FormationStiffen);
    }

    /// <summary>The formation's strike (with the attack's hit) or a chop of its swords (without one).</summary>
    public static void Function148(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        if (damage is not null)
        {
            damage.damagePoint *= Value(plant, 1);
            damage.AreaDamage();
            plant.targetPosition = Vector3.Zero;
            plant.board?.Shake(FormationShakeTime, FormationShakeAmplitude);
            return;
        }
        if (BodyDamage(plant, Value(plant, 0)).AreaDamage()) PlayParticleClip(ChopSound, DoubleVolume());
    }

    /// <summary>The run is over: the plant stands back, neither attacking nor stopping zombies.</summary>
    public static void End148(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) => StandDown(plant);

    public static void End149(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) => StandDown(plant);

    public static void End150(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) => StandDown(plant);

    static void StandDown(Plant plant)
    {
        plant.attackable = false;
        plant.blockable = false;
    }

    /// <summary>The blade storm rises around the plant, which now stops zombies.</summary>
    public static void Awake149(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        plant.blockable = true;
        if (NewEffect(ParticleState.SSIRange2) is not { } storm) return;
        storm.GetComponent<VFXAnimationEvent>()?.Binding(plant, true, 0, SkillEffectType);
        storm.Position = plant.Node.Position;
    }

    /// <summary>Each attack of the storm cuts the four front zombies, or devices in their place.</summary>
    public static void Function149(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        var hit = false;
        var zombies = plant.EnemySeeking_plural(StormTargets);
        foreach (var target in zombies)
        {
            target.TakeDamage(BodyDamage(plant, Value(plant, 0)), null);
            PlaceEffect(ParticleState.SSIHit, target.Node.Position + StormHitOnZombie);
            hit = true;
        }
        if (zombies.Count < StormTargets)
            foreach (var device in plant.EnemySeeking_Device_plural(StormTargets - zombies.Count))
            {
                device.TakeDamage(BodyDamage(plant, Value(plant, 0)), null);
                PlaceEffect(ParticleState.SSIHit, device.Node.Position + StormHitOnDevice);
                hit = true;
            }
        if (hit) PlayParticleClip(StormSound, DoubleVolume());
    }

    static void PlaceEffect(ParticleState state, Vector3 at)
    {
        if (NewEffect(state) is { } effect) effect.Position = at;
    }

    /// <summary>The sword winds start: the first attack comes at once, and the plant fights in the open.</summary>
    public static void Awake150(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        plant.attackIntervalCountdown = WindFirstAttack;
        plant.attackable = true;
        plant.blockable = true;
    }

    /// <summary>Each attack sends five sword winds out (without a hit); a chop (with one) cuts
    /// everything in the skill's range.</summary>
    public static void Function150(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        if (damage is null)
        {
            var from = plant.Node.Position + new Vector3(0, WindHeight, 0);
            foreach (var angle in WindAngles) SwordWindAt(plant, from, angle);
            PlayParticleClip(WindSound, GlobalStaticVars.AudioVolume());
            return;
        }
        var zombies = plant.EnemySeeking_plural(SwordTargets);
        foreach (var target in zombies) target.TakeDamage(BodyDamage(plant, Value(plant, 0)), null);
        if (zombies.Count > 0) PlayParticleClip(ChopSound, DoubleVolume());
        foreach (var device in plant.EnemySeeking_Device_plural(SwordTargets - zombies.Count))
        {
            device.TakeDamage(BodyDamage(plant, Value(plant, 0)), null);
            PlayParticleClip(DeviceChopSound, GlobalStaticVars.AudioVolume());
        }
    }

    static void SwordWindAt(Plant plant, Vector3 from, float angle)
    {
        if (plant.board?.projectileManager?.CrateNewProjectile((int)ProjectileType.SwordWind) is not { } wind) return;
        var turn = angle * MathF.PI / 180;
        var speed = new Vector3(WindSpeed * MathF.Cos(turn), WindSpeed * MathF.Sin(turn), 0);
        wind.Initial(from, speed, Vector3.Zero, WindHeight, StraightTrack, plant);
        var hit = plant.GetDamage(wind, (int)ProjectileType.SwordWind, 0);
        hit.damagePoint *= Value(plant, 1);
        wind.SetDamage(hit, plant.camp);
        wind.Aim(speed);
    }

    /// <summary>Planted with the sword winds: its attacks come further apart.</summary>
    public static void Passive150(Plant plant) => plant.attackInterval += WindPassiveInterval;
}
