using System.Numerics;

namespace Kelmo;

// The shooters' skills: the aimed super shot, the quick suns, the cherry's spinning shells, the
// witch's icicle, the viking's rage and the crossbow's stronger bolts.
public static partial class SkillManager
{
    /// <summary>Seconds to the Sunflower's next sun when its skill starts.</summary>
    public const float SunflowerSkillFirstSun = 0.5f;
    /// <summary>The Sunflower's skill production rhythm: this many seconds over (value 0 − 2).</summary>
    public const float SunflowerSkillRhythm = 2.4f, SunflowerSkillRhythmOffset = 2;
    public const string CherryShellPartA = "CherryBlaster_c42", CherryShellPartB = "CherryBlaster_c41";
    public static readonly Vector3 CherryShellSpeed = new(1200, 0, 0);
    public const float CherryShellHeight = 50, CherryShellSpin = 1800;
    public static readonly Vector3 IcicleSpeed = new(1675, 0, 0);
    public const float SkillShotHeight = 70;
    const int StraightTrack = 0, CrossbowTargets = 2;

    /// <summary>The next shot is the skill's super shot, and it goes at once.</summary>
    public static void Awake1(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        plant.supperHit = true;
        plant.PlantAttackStart();
    }

    /// <summary>The aimed shot hits value 0 times as hard.</summary>
    public static void Function1(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        if (damage is not null) damage.damagePoint *= Value(plant, 0);
    }

    public static void Function13(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) =>
        Function1(plant, zombie, projectile, damage);

    public static void End1(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) { }

    public static void End13(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) { }

    /// <summary>The next sun comes soon.</summary>
    public static void Awake4(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) =>
        plant.attackIntervalCountdown = SunflowerSkillFirstSun;

    /// <summary>While the skill runs, suns follow quicker the higher value 0. A value of 2 or less has
    /// no rhythm (it would stop the flower for good), so the suns keep their usual interval.</summary>
    public static void Function4(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        var quickness = Value(plant, 0) - SunflowerSkillRhythmOffset;
        if (quickness > 0) plant.attackIntervalCountdown = SunflowerSkillRhythm / quickness;
    }

    /// <summary>The exploding cherry throws two spinning shells, one each way along its row.</summary>
    public static void Function7(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        SpinningShell(plant, ProjectileType.CT_A, CherryShellPartA, -CherryShellSpeed, CherryShellSpin);
        SpinningShell(plant, ProjectileType.CT_B, CherryShellPartB, CherryShellSpeed, -CherryShellSpin);
    }

    static void SpinningShell(Plant plant, ProjectileType kind, string part, Vector3 speed, float spin)
    {
        if (plant.board?.projectileManager?.CrateNewProjectile((int)kind) is not { } shell) return;
        shell.Initial(plant.PartPosition(part), speed, Vector3.Zero, CherryShellHeight, 0, StraightTrack, 0, spin, 0, plant);
        var hit = plant.GetDamage(shell, (int)kind, 0);
        hit.damagePoint *= Value(plant, 0);
        shell.SetDamage(hit, plant.camp);
    }

    public static void End7(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) { }

    /// <summary>The witch's next shot is the skill's icicle.</summary>
    public static void Awake16(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) => plant.supperHit = true;

    /// <summary>A heavy icicle: value 0 times the points, value 1 piercing, value 2 times the ice.</summary>
    public static void Function16(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        if (plant.board?.projectileManager?.CrateNewProjectile((int)ProjectileType.Icicle) is not { } icicle) return;
        icicle.Initial(plant.PartPosition(Plant.WitchMouthPart), IcicleSpeed, Vector3.Zero, SkillShotHeight, StraightTrack, plant);
        var hit = plant.GetDamage(icicle, (int)ProjectileType.Icicle, 0);
        hit.damagePoint *= Value(plant, 0);
        hit.penetrationVigour = Value(plant, 1);
        if (hit.FindElement(ElementType.fire_ice) is { } ice) ice.point *= Value(plant, 2);
        icicle.SetDamage(hit, plant.camp);
    }

    /// <summary>The viking's rage: more attack, with quicker attacks, while the skill runs.</summary>
    public static void Awake19(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        var rage = SkillStat(plant, "Atk", Value(plant, 0), multi: true);
        rage.childBuffs.Add(SkillStat(plant, "As", Value(plant, 1), multi: true));
        plant.AddBuff(rage);
    }

    public static void End19(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage) { }

    /// <summary>A stat change that lasts while the plant's skill runs.</summary>
    static StatsIncreased SkillStat(Plant plant, string stat, float value, bool multi) => new(stat, value, multi)
    {
        buffType = BuffType.Skill,
        original = true,
        originalPlant = plant,
    };

    /// <summary>Two stronger bolts, each turned toward one of the two front targets.</summary>
    public static void Function22(Plant plant, Zombie? zombie, Projectile? projectile, Damage? damage)
    {
        var first = StrongerBolt(plant, Plant.BoltPart1);
        var second = StrongerBolt(plant, Plant.BoltPart2);
        var targets = new List<Vector3>();
        foreach (var z in plant.EnemySeeking_plural(CrossbowTargets)) targets.Add(new Vector3(z.fX, z.fY, 0));
        if (targets.Count < CrossbowTargets)
            foreach (var device in plant.EnemySeeking_Device_plural(CrossbowTargets - targets.Count))
                targets.Add(new Vector3(device.fX, device.fY, 0));
        if (targets.Count == 0 || first is null) return;
        var from = new Vector3(first.fX, first.fY, 0);
        first.Aim(targets[0] - from);
        second?.Aim(targets[^1] - from);
    }

    static Projectile? StrongerBolt(Plant plant, string part)
    {
        if (plant.board?.projectileManager?.CrateNewProjectile((int)ProjectileType.Bolt_Stronger) is not { } bolt) return null;
        bolt.Initial(plant.PartPosition(part), Plant.BoltSpeed, Vector3.Zero, SkillShotHeight, StraightTrack, plant);
        var hit = plant.GetDamage(bolt, (int)ProjectileType.Bolt_Stronger, 0);
        hit.damagePoint *= Value(plant, 0);
        hit.penetrationVigour += Value(plant, 1);
        bolt.SetDamage(hit, plant.camp);
        return bolt;
    }
}
