using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// How zombies harm the other side: the bite on the plant in their way, the pea shooters' timed shots,
// and the one builder of every hit a zombie sends out.
public partial class Zombie
{
    public const string IsAttackingKey = "isAttacking", ShootingTriggerKey = "ShootingTrigger";
    /// <summary>Where the pea-shooting kinds' peas leave from.</summary>
    public const string PeaShooterMouth = "PeaShooter_mouth";
    /// <summary>The plant state in which a potato mortar is dug in and walked over.</summary>
    public const int PotatomortarBuried = 2;

    /// <summary>Peas fly left at this speed, whatever way the zombie faces.</summary>
    const float PeaSpeedX = -558.3f;
    /// <summary>A pea flies this high above the zombie's body base.</summary>
    const float PeaHeight = 120;
    /// <summary>Ice points an ice-cube zombie puts into what it bites, per second of its own time.</summary>
    const float IceCubeChillPerSecond = 1000;
    /// <summary>However well armoured, a plant loses this share of a bite.</summary>
    const float MinimumBiteShare = 0.05f;
    const float SnowPeaIce = 1000;
    const float ShotVolumeLow = 0.6f, ShotVolumeHigh = 0.8f;

    // The blast radii and strengths of the zombies that blow things up.
    const float PoleCommanderC4Radius = 195, NutRadius = 215, SaboteurChargeRadius = 165, SaboteurSelfRadius = 270;
    const float SPHShellRadius = 350, HarbingerRadius = 285;
    const float PoleCommanderC4Factor = 12, NutFactor = 15, SaboteurSelfFactor = 9, SaboteurChargeFactor = 4.5f;
    const float SPHShellFactor = 5, HarbingerPunchFactor = 8, HarbingerSlamFactor = 0.5f, SnowbeastChargePerSpeed = 2;

    /// <summary>The pea-shooting kinds: they shoot on their timer and bite as well.</summary>
    public bool IsShootingZombie() => Kind is ZombieType.Peashooter or ZombieType.Snowpeashooter or ZombieType.Repeashooter
        or ZombieType.Gatlingpeashooter or ZombieType.ArmedPeashooter or ZombieType.ArmedSnowPeashooter
        or ZombieType.ArmedRepeashooter or ZombieType.ArmedGatlingpeashooter;

    /// <summary>The attack step of every frame the zombie is not disabled.</summary>
    public void Update_Attack()
    {
        if (IsShootingZombie()) Update_Shooting();
        switch (Kind)
        {
            // The pole kinds bite only once they have jumped.
            case ZombieType.PoleCommander or ZombieType.Polevaulter when poleZombie_pole:
            // The boss's attacks are its skills.
            case ZombieType.ImperialVanguardHarbinger:
                return;
            // These attack in ways of their own and never bite.
            case ZombieType.Snowbeast:
                ZC_SnowbeastAttack();
                return;
            case ZombieType.IMA_SPH_1:
                ZC_SPHSeekEnemy();
                return;
        }
        Update_Bite();
    }

    // The first frame that finds a plant only starts the bite; points go from the next frame on.
    void Update_Bite()
    {
        var target = TrySeekTragetPlant();
        if (target is not null && isEat) Update_Eat(target);
        else if (target is null && isEat) TranFromAttack();
        else if (target is not null && !isEat) TranToAttack(target);
        targetPlant = target;
    }

    /// <summary>The first plant, in planting order, of the zombie's row that its bite box reaches and
    /// that stops zombies.</summary>
    public Plant? TrySeekTragetPlant()
    {
        if (Kind == ZombieType.Snowbeast || board?.plantManager is not { } plants) return null;
        var boxCentre = fX + (aLX + aRX) / 2;
        var boxWidth = aRX - aLX;
        foreach (var plant in plants.plants)
            if (CanAttack_Plant(plant) && plant.blockable && plant.GridY == gridY && RectXTest(plant.fX, plant.fW, boxCentre, boxWidth))
                return plant;
        return null;
    }

    /// <summary>Zombies never bite devices.</summary>
    public Device? TrySeekTragetDevice() => null;

    public bool CanAttack_Device(Device device) => false;

    /// <summary>A dug-in potato mortar is walked over.</summary>
    public bool CanAttack_Plant(Plant plant) => !(plant.ID == (int)PlantType.Potatomortar && plant.state == PotatomortarBuried);

    /// <summary>Whether two extents along x, given by centre and width, overlap with some width.</summary>
    public static bool RectXTest(float x1, float w1, float x2, float w2) => MathF.Abs(x1 - x2) < (w1 + w2) / 2;

    /// <summary>One frame of biting: the plant loses health at the bite's rate in the zombie's own time.</summary>
    public void Update_Eat(Plant plant)
    {
        SwitchBlocked(plant);
        // The update rate counts twice: once in the attack speed and once on its own.
        plant.healthPoint -= DamagePoint_Eat(plant) * Time.DeltaTime * GetAS() * updateRate;
        if (armor1Type == Armor1Type.iceCube)
            plant.elementManager.ToEffect(new Element(ElementType.fire_ice, Time.DeltaTime * IceCubeChillPerSecond * updateRate, null, true));
        plant.beEaten = true;
    }

    /// <summary>Bite points per second: the attack less the plant's armour share, at least a twentieth of it.</summary>
    public float DamagePoint_Eat(Plant plant)
    {
        var atk = GetATK();
        return MathF.Max(atk * (1 - plant.GetARM() / 100), atk * MinimumBiteShare);
    }

    /// <summary>Starts biting: the zombie stops, since the bite has no sideways motion of its own.</summary>
    public void TranToAttack(Plant plant)
    {
        SwitchBlocked(plant);
        animator?.SetBool(IsAttackingKey, true);
        ResetAttackSpeed();
        isEat = true;
        rSpeed = Vector3.Zero;
    }

    /// <summary>Stops biting and walks on.</summary>
    public void TranFromAttack()
    {
        if (targetPlant.Exists()) targetPlant!.BlockZombie(this, false);
        animator?.SetBool(IsAttackingKey, false);
        SetrSpeed(GetMoveDirection());
        ResetMoveSpeed();
        isEat = false;
    }

    // The plant it bites holds it back; the one it bit before lets it go.
    void SwitchBlocked(Plant plant)
    {
        if (targetPlant == plant) return;
        if (targetPlant.Exists()) targetPlant!.BlockZombie(this, false);
        plant.BlockZombie(this, true);
    }

    /// <summary>The bite animation's sound: a colder crunch while the zombie is chilled; none once disabled.</summary>
    public void PlayEatSound()
    {
        if (IsDisabled()) return;
        var slot = GetElementPoint(ElementType.fire_ice) > 0 ? ChilledBiteClip : Rng.Range(BiteClip, BiteClip2 + 1);
        GlobalStaticVars.CreateAudioAtPoint(ManagerClip(slot), Camera.Main.Node.Position, GlobalStaticVars.AudioVolume());
    }

    /// <summary>The shot timer, in the zombie's own time; a period of 0 or less never fires.</summary>
    public void Update_Shooting()
    {
        if (IsDisabled() || shootingInterval <= 0) return;
        shootingTime += Time.DeltaTime * updateRate;
        if (shootingTime < shootingInterval) return;
        shootingTime = 0;
        TryShooting();
    }

    /// <summary>Starts the shot animation; its marked frame fires the pea.</summary>
    public bool TryShooting()
    {
        animator?.SetTrigger(ShootingTriggerKey);
        return true;
    }

    /// <summary>The shot animation's marked frame: one pea from the mouth.</summary>
    public void Shooting()
    {
        ProjectileType type;
        switch (Kind)
        {
            // The gatling kinds shoot plain peas from the same mouth.
            case ZombieType.Peashooter or ZombieType.Repeashooter or ZombieType.Gatlingpeashooter
                or ZombieType.ArmedPeashooter or ZombieType.ArmedRepeashooter or ZombieType.ArmedGatlingpeashooter:
                type = ProjectileType.Pea;
                break;
            case ZombieType.Snowpeashooter or ZombieType.ArmedSnowPeashooter:
                type = ProjectileType.SnowPea;
                break;
            case ZombieType.IMA_SPH_1:
                ZC_SPHShooting();
                return;
            default:
                return;
        }
        if (board?.projectileManager?.CrateNewProjectile((int)type) is not { } projectile) return;
        var start = GlobalStaticVars.GetAnimationSpritePosition(animationSprites, PeaShooterMouth);
        var damage = GetDamage((int)type, projectile);
        projectile.Initial(start, new Vector3(PeaSpeedX, 0, 0), Vector3.Zero, fZ + PeaHeight, 0, this);
        projectile.SetDamage(damage, camp);
    }

    /// <summary>The shot animation's sound: the pea shooters puff, a little higher or lower and softer each
    /// time; the gatlings puff once for every pea of their volley.</summary>
    public void PlayShootSound()
    {
        if (!IsShootingZombie()) return;
        var slot = (int)PlantClip.@throw;
        if (slot >= ResourceManager.plantClips.Count) return;
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.plantClips[slot], Camera.Main.Node.Position,
            Rng.Range(ShotVolumeLow, ShotVolumeHigh) * GlobalStaticVars.AudioVolume(), Rng.Range(HitPitchLow, HitPitchHigh));
    }

    public Damage GetDamage(int projectileID, Projectile? projectile) => GetDamage(projectileID, projectile, 0);

    /// <summary>A new hit of this zombie: its kind decides the attribute, the area, the points and the
    /// element. <paramref name="projectileID"/> is -1 for the body or an explosion; <paramref name="specialType"/>
    /// chooses the boss's attack.</summary>
    public Damage GetDamage(int projectileID, Projectile? projectile, int specialType)
    {
        var damage = new Damage { camp = camp };
        GetDamageType(damage, projectileID, specialType);
        damage.attackRange = GetDamageRange(projectileID, projectile, specialType);
        damage.damagePoint = GetATK() * GetDamagePoint(projectileID, specialType);
        GetDamageElement(damage, projectileID);
        damage.sourceZombie = this;
        damage.board = board;
        return damage;
    }

    void GetDamageType(Damage damage, int projectileID, int specialType)
    {
        var facesRight = Node.LocalScale.X > 0;
        switch (Kind)
        {
            case ZombieType.PoleCommander or ZombieType.Nut or ZombieType.LadderSaboteurs:
                damage.damageAttribute = DamageAttribute.ashes;
                AllTargets(damage);
                break;
            case ZombieType.Snowbeast:
                damage.oppositeDirection = Node.LocalScale.X < 0;
                break;
            case ZombieType.IMA_SPH_1 when projectileID >= 0:
                AllTargets(damage);
                damage.camp = Camp.none;
                damage.damageAttribute = DamageAttribute.ashes;
                break;
            case ZombieType.ImperialVanguardHarbinger when specialType == 1:
                damage.oppositeDirection = damage.anti_air_able = damage.anti_ground_able = true;
                break;
            case ZombieType.ImperialVanguardHarbinger when specialType == 0:
                AllTargets(damage);
                break;
            case var _ when IsShootingZombie() && projectileID >= 0:
                damage.oppositeDirection = facesRight;
                break;
        }
    }

    static void AllTargets(Damage damage) => damage.anti_air_able = damage.anti_ground_able = damage.anti_submarine_able = true;

    AttackRange? GetDamageRange(int projectileID, Projectile? projectile, int specialType)
    {
        var shot = projectile is not null;
        return Kind switch
        {
            ZombieType.PoleCommander when shot && projectileID == (int)ProjectileType.C4_B =>
                AttackRange.NewCircleRange(projectile, projectile!.Node, PoleCommanderC4Radius),
            ZombieType.Nut => AttackRange.NewCircleRange(this, Node, NutRadius),
            ZombieType.LadderSaboteurs when shot && projectile!.ID is (int)ProjectileType.C4_C or (int)ProjectileType.CT_C =>
                AttackRange.NewCircleRange(projectile, projectile.Node, SaboteurChargeRadius),
            ZombieType.LadderSaboteurs when !shot && projectileID == -1 => AttackRange.NewCircleRange(this, Node, SaboteurSelfRadius),
            ZombieType.IMA_SPH_1 when shot && projectileID == (int)ProjectileType.SPH_1_Shell =>
                AttackRange.NewCircleRange(projectile, projectile!.Node, SPHShellRadius),
            ZombieType.ImperialVanguardHarbinger when specialType == 0 => AttackRange.NewCircleRange(this, Node, HarbingerRadius),
            _ => null,
        };
    }

    float GetDamagePoint(int projectileID, int specialType) => Kind switch
    {
        ZombieType.PoleCommander => projectileID >= 0 ? PoleCommanderC4Factor : 1,
        ZombieType.Nut => NutFactor,
        // Its charge hits harder the faster it runs.
        ZombieType.Snowbeast => GetMS() * SnowbeastChargePerSpeed,
        ZombieType.LadderSaboteurs => projectileID < 0 ? SaboteurSelfFactor : SaboteurChargeFactor,
        ZombieType.IMA_SPH_1 => projectileID >= 0 ? SPHShellFactor : 1,
        ZombieType.ImperialVanguardHarbinger => specialType switch
        {
            1 => HarbingerPunchFactor,
            0 => HarbingerSlamFactor,
            _ => 1,
        },
        _ => 1,
    };

    void GetDamageElement(Damage damage, int projectileID)
    {
        if (Kind is ZombieType.Snowpeashooter or ZombieType.ArmedSnowPeashooter && projectileID >= 0)
            damage.AddElement(new Element(ElementType.fire_ice, SnowPeaIce, damage, true));
    }
}
