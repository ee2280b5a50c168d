using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The shot that the attack animation's marked frame fires, and each kind's own shot.
public partial class Plant
{
    /// <summary>Peasniper's audio source of its shot.</summary>
    const int PeasniperShotSource = 1;
    /// <summary>A bare zombie under this many bites is devoured whole.</summary>
    public const float ChompervikingDevourBites = 7;
    const int SuperHitSkill = 1, NutknightSuperHitSkill = 2;
    const int SwordSkillA = 1, SwordSkillB = 2, SwordSkillC = 3;

    /// <summary>The shot: the skill charges on it, then the kind shoots.</summary>
    public void Shooting()
    {
        if (skill.chargedLayer > 0 && skill.skillTriggerType == SkillTriggerType.Auto && skill.type == SkillType.SuperHit)
            Trigger_Skill();
        if (skill.ChargeType == SkillChargeType.Attack) SkillTryCharging(1);
        switch ((PlantType)ID)
        {
            case PlantType.Potatomortar: ST_Potatomortar(); break;
            case PlantType.Nutknight:
                if (targetZombie is { } zombie)
                {
                    var d = GetDamage(null, -1, 0);
                    if (SuperHitOf(NutknightSuperHitSkill))
                    {
                        SkillFunction(zombie, null, d);
                        supperHit = false;
                    }
                    zombie.TakeDamage(d, null);
                }
                break;
            case PlantType.Peasniper: ST_Peasniper(); break;
            case PlantType.Snowpeawitch: ST_Snowpeawitch(); break;
            case PlantType.Chomperviking: ST_Chomperviking(); break;
            case PlantType.Repearbalester: ST_Repearbalester(); break;
        }
        if (ID != (int)PlantType.StarfruitSwordImmortal) return;
        if (skill.ID == SwordSkillA) SkillFunction(null, null, GetDamage(null, -1, 1));
        if (skillOngoing && skill.ID is SwordSkillB or SwordSkillC) SkillFunction();
    }

    bool SuperHitOf(int skillID) => supperHit && skill.ID == skillID;

    /// <summary>An instant hit on the target zombie, else on the target device.</summary>
    public void ST_Peasniper()
    {
        PlaySource(PeasniperShotSource);
        if (targetZombie is { } zombie && zombie.Exists())
        {
            var d = GetDamage(null, -1, 0);
            if (SuperHitOf(SuperHitSkill))
            {
                SkillFunction(zombie, null, d);
                supperHit = false;
            }
            zombie.TakeDamage(d, null);
        }
        else if (targetDevice is { } device && device.Exists())
        {
            var d = GetDamage(null, -1, 0);
            if (SuperHitOf(SuperHitSkill))
            {
                SkillFunction(null, null, d);
                supperHit = false;
            }
            device.TakeDamage(d, null);
        }
    }

    /// <summary>One bite on everything in reach: bare, weak zombies are devoured, the rest hurt.</summary>
    public void ST_Chomperviking()
    {
        var d = GetDamage(null, -1, 0);
        var p = d.damagePoint;
        var range = CurrentRange();
        var devoured = new List<Zombie>();
        var hurt = new List<Zombie>();
        foreach (var zombie in board?.zombieManager?.zombieList ?? [])
        {
            if (!zombie.Exists() || !zombie.CanAttacked() || zombie.isDied || zombie.camp == camp) continue;
            if (!blockZombies.Contains(zombie) && range?.TestInRange(zombie) != true) continue;
            var bare = zombie.armor1Type == Armor1Type.none && zombie.armor2Type == Armor2Type.none;
            (bare && zombie.healthPoint < ChompervikingDevourBites * p ? devoured : hurt).Add(zombie);
        }
        var devices = new List<Device>();
        foreach (var device in board?.deviceManager?.deviceList ?? [])
            if (device.Exists() && device.CanAttacked(d) && device.camp != camp && range?.TestInRange(device) == true)
                devices.Add(device);
        foreach (var zombie in hurt)
        {
            d.damagePoint = p;
            zombie.TakeDamage(d, null);
        }
        foreach (var zombie in devoured) PC_ChompervikingDevour(zombie);
        foreach (var device in devices)
        {
            d.damagePoint = p;
            device.TakeDamage(d, null);
        }
    }

    /// <summary>The parts the projectile kinds leave from.</summary>
    public const string MortarShellPart = "Potatomortar_shell3", WitchMouthPart = "PeaShooter_mouth",
        BoltPart1 = "PeaCrossbow_nujian1", BoltPart2 = "PeaCrossbow_nujian2";
    /// <summary>Seconds a mortar shell is in the air, and how it is thrown.</summary>
    public const float ShellFlight = 1.05f, ShellHeight = 50, ShellRise = 1012.5f;
    public static readonly Vector3 SnowPeaSpeed = new(558.3f, 0, 0), BoltSpeed = new(1555, 0, 0);
    public const float ShotHeight = 70;
    const int StraightTrack = 0, LobTrack = 1, MortarShells = 0;

    /// <summary>A lobbed shell at where the target will be when it lands.</summary>
    public void ST_Potatomortar()
    {
        var start = PartPosition(MortarShellPart);
        var aim = targetZombie is { } zombie && zombie.Exists() ? zombie.GetPredictedPosition(ShellFlight)
            : targetDevice is { } device && device.Exists() ? device.Node.Position
            : targetPosition;
        targetPosition = aim;
        if (board?.projectileManager?.CrateNewProjectile(FrenchFries) is not { } shell) return;
        shell.Initial(start, (aim - start) / ShellFlight, Vector3.Zero, ShellHeight, ShellRise, LobTrack, this);
        var d = GetDamage(shell, FrenchFries, 0);
        if (SuperHitOf(SuperHitSkill))
        {
            SkillFunction(null, null, d);
            supperHit = false;
        }
        shell.SetDamage(d, camp);
        Node.FindDeep(MortarShellPart)?.SetActive(false);
        SettParameter_int(MortarShells, GetParameter_int(MortarShells) - 1);
    }

    /// <summary>A snow pea down the row, or the skill's volley during a super hit.</summary>
    public void ST_Snowpeawitch()
    {
        if (SuperHitOf(SuperHitSkill))
        {
            SkillFunction();
            supperHit = false;
            SkillEnd();
            return;
        }
        Launch(SnowPea, PartPosition(WitchMouthPart), SnowPeaSpeed);
    }

    /// <summary>Two bolts; when a target is found afresh both turn toward it and the crossbow is spent.</summary>
    public void ST_Repearbalester()
    {
        if (skillOngoing)
        {
            SkillFunction();
            return;
        }
        var first = Launch(Bolt, PartPosition(BoltPart1), BoltSpeed);
        var second = Launch(Bolt, PartPosition(BoltPart2), BoltSpeed);
        (float x, float y)? target = EnemySeeking() is { } zombie ? (zombie.fX, zombie.fY)
            : EnemySeeking_Device() is { } device ? (device.fX, device.fY) : null;
        if (target is not { } t || first is null) return;
        var toward = new Vector3(t.x - first.fX, t.y - first.fY, 0);
        first.Aim(toward);
        second?.Aim(toward);
        state = 0;
    }

    // A straight shot of a kind with its own hit, from a point, at shot height.
    Projectile? Launch(int kind, Vector3 start, Vector3 speed)
    {
        if (board?.projectileManager?.CrateNewProjectile(kind) is not { } shot) return null;
        shot.Initial(start, speed, Vector3.Zero, ShotHeight, StraightTrack, this);
        shot.SetDamage(GetDamage(shot, kind, 0), camp);
        return shot;
    }

    /// <summary>The range of the running skill, else the normal range.</summary>
    public AttackRange? CurrentRange() =>
        attackRangeUIController?.GetAttackRange(skillOngoing ? skill.ID : 0);

    /// <summary>Where a named sprite part of the plant stands, or the plant's own position.</summary>
    public Vector3 PartPosition(string part) => (Node.FindDeep(part) ?? Node).Position;
}
