using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What the devices that act by themselves do every frame: the rake strikes, fires warm, a portal
// summons while its owner holds it open, the artillery core calls its shells.
public partial class Device
{
    /// <summary>How far a bonfire and a stove warm, between ground points.</summary>
    public const float BonfireWarmRadius = 205, StoveWarmRadius = 325;
    /// <summary>A warming device melts this share of its attack in ice per second.</summary>
    public const float MeltShare = 0.2f;
    /// <summary>Health a bonfire burns per second.</summary>
    public const float BonfireBurnRate = 10;
    /// <summary>Health a portal loses per second while its owner is still strong.</summary>
    public const float PortalDecayRate = 80;
    /// <summary>Animator parameters of the rake's strike, the present's opening and the portal's close.</summary>
    public const string AttackTriggerKey = "AttackTrigger", OpenKey = "open", BrokenKey = "broken";
    /// <summary>The artillery core: it waits this long before calling shells, and is gone after its life.</summary>
    public const float CoreDelay = 1, CoreLife = 3;
    /// <summary>Secondary shells per salvo.</summary>
    public const int SalvoShells = 3;
    /// <summary>Where a shell starts above and behind the core, and how it flies.</summary>
    public const float ShellBehind = 638, ShellHeight = 1200, ShellSpeed = 1200, ShellFall = 2256, ShellAngle = -62;
    /// <summary>Secondary shells scatter within this radius of the core.</summary>
    public const float SalvoScatter = 350;
    /// <summary>The shells' blasts.</summary>
    public const float MainShellRadius = 350, MainShellDamage = 5000, SecondaryShellRadius = 270, SecondaryShellDamage = 1800;
    /// <summary>The blast of a TNT.</summary>
    public const float TNTRadius = 225;

    // The kinds that act by themselves, once placed and while the battle runs.
    void Update_Characteristic()
    {
        switch ((DeviceType)ID)
        {
            case DeviceType.Rake: Update_Rake(); break;
            case DeviceType.Bonfire: Update_Bonfire(); break;
            case DeviceType.Stove: Warming(StoveWarmRadius); break;
            case DeviceType.Portal: Update_Portal(); break;
            case DeviceType.ArtillerySupportGuidingCore: Update_Core(); break;
        }
    }

    void Update_Rake()
    {
        Zombie? front = null;
        var range = Range(0);
        foreach (var zombie in board?.zombieManager?.zombieList ?? [])
        {
            if (!zombie.Exists() || !zombie.CanAttacked() || zombie.IsDisabled() || zombie.camp == camp) continue;
            if (range is null || !range.TestInRange_Zombie(zombie)) continue;
            if (front is null || zombie.fX < front.fX) front = zombie;
        }
        targetZombie = front;
        if (front is not null && animator.Exists()) animator.SetTrigger(AttackTriggerKey);
    }

    /// <summary>The attack animation's hit: a rake strikes everything in its range.</summary>
    public void Attack()
    {
        if (ID != (int)DeviceType.Rake) return;
        var hit = GetDamage(null).AreaDamage();
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.mouseClips.ElementAtOrDefault((int)(hit ? MouseClip.bonk : MouseClip.swing)));
    }

    void Update_Bonfire()
    {
        if (healthPoint <= 0) return;
        healthPoint -= BonfireBurnRate * Time.DeltaTime;
        Warming(BonfireWarmRadius);
        if (animationGroup.Exists() && animationGroup.Children.Count > 1 && maxHealthPoint > 0)
        {
            var s = MathF.Sqrt(MathF.Max(healthPoint, 0) / maxHealthPoint);
            animationGroup.Children[1].LocalScale = new Vector2(s, s);
        }
        if (healthPoint <= 0) Broken();
    }

    // Plants near the fire lose their cold faster; frozen devices near it melt.
    void Warming(float radius)
    {
        var here = new Vector2(fX, fY);
        foreach (var plant in board?.plantManager?.plants ?? [])
            if (plant.Exists() && Vector2.Distance(here, new Vector2(plant.fX, plant.fY)) <= radius)
                plant.elementManager.EffectDecay(ElementType.fire_ice, -attackPoint);
        foreach (var device in board?.deviceManager?.deviceList ?? [])
            if (device.Exists() && device.icePoint > 0 && Vector2.Distance(here, new Vector2(device.fX, device.fY)) <= radius)
                device.icePoint = MathF.Max(device.icePoint - MeltShare * attackPoint * Time.DeltaTime, 0);
    }

    void Update_Portal()
    {
        if (broken) return;
        if (!targetZombie.Exists() || targetZombie.IsDisabled())
        {
            Broken();
            return;
        }
        if (characteristicTicking > 0) characteristicTicking -= Time.DeltaTime;
        if (characteristicTicking <= 0)
        {
            characteristicTicking = characteristicMaxTicking;
            Summon(RandomLevelKind());
        }
        if (targetZombie.brokenLevel <= PortalTransferStage)
        {
            healthPoint -= PortalDecayRate * Time.DeltaTime;
            if (healthPoint <= 0) Broken();
        }
    }

    // A kind of the level's own waves; none when the level names none.
    int? RandomLevelKind()
    {
        var kinds = board?.enemyManager?.zombieTypes;
        return kinds is { Count: > 0 } ? kinds[Rng.Range(0, kinds.Count)] : null;
    }

    /// <summary>The portal lets out a standard bearer of the armed flag.</summary>
    public void DC_PortalSummonFlag() => Summon((int)ZombieType.ArmedFlag);

    // A zombie steps out of the portal, fading in.
    void Summon(int? kind)
    {
        if (kind is not { } id || board?.zombieManager is not { } zombies) return;
        if (zombies.PlaceNewZombie(id, gridX, gridY) is { } zombie)
            zombie.buffManager.AddBuff(new Hide(false, zombie));
    }

    /// <summary>A worn owner takes the portal's hits itself, at a share.</summary>
    public void DC_PortalDamageTransfer(float points)
    {
        if (targetZombie.Exists()) targetZombie.healthPoint -= PortalDamageShare * points;
    }

    void Update_Core()
    {
        if (livingTime > CoreLife)
        {
            Broken();
            return;
        }
        if (livingTime <= CoreDelay) return;
        if (ASGC_Main)
        {
            ASGC_Main = false;
            CallShell(ProjectileType.PA_Shell_Main, Vector3.Zero);
        }
        if (characteristicTicking > 0) characteristicTicking -= Time.DeltaTime;
        if (characteristicTicking <= 0)
        {
            for (var i = 0; i < SalvoShells; i++)
            {
                var angle = Rng.Range(0f, 2 * MathF.PI);
                var distance = SalvoScatter * MathF.Sqrt(Rng.Value);
                CallShell(ProjectileType.PA_Shell_Secondary, new Vector3(MathF.Cos(angle) * distance, MathF.Sin(angle) * distance, 0));
            }
            characteristicTicking = characteristicMaxTicking;
        }
    }

    // A shell falls from the sky behind the core and lands on it (or beside it).
    void CallShell(ProjectileType kind, Vector3 scatter)
    {
        if (board?.projectileManager?.CrateNewProjectile((int)kind) is not { } shell) return;
        var at = Node.Position;
        var start = new Vector3(at.X - ShellBehind, at.Y + ShellHeight, at.Z) + scatter;
        shell.Initial(start, new Vector3(ShellSpeed, 0, 0), Vector3.Zero, ShellHeight, -ShellFall, Projectile.StraightTrack,
            ShellAngle, 0, 0, this);
        shell.SetDamage(GetDamage(shell), camp);
        GlobalStaticVars.CreateAudioAtPoint(ResourceManager.zombieClips.ElementAtOrDefault((int)ZombieClip.SPHShooting2),
            Camera.Main.Node.Position, 2 * GlobalStaticVars.AudioVolume());
    }

    /// <summary>The device's own hit, by kind.</summary>
    public Damage GetDamage(Projectile? projectile)
    {
        var damage = new Damage { camp = camp, sourceDevice = this, board = board, damagePoint = attackPoint };
        switch ((DeviceType)ID)
        {
            case DeviceType.TNT:
                Blast(damage, AttackRange.NewCircleRange(this, Node, TNTRadius));
                break;
            case DeviceType.Rake:
                damage.damageAttribute = DamageAttribute.real;
                damage.attackRange = Range(0);
                break;
            case DeviceType.ArtillerySupportGuidingCore when projectile is not null:
                var main = projectile.projectileType == ProjectileType.PA_Shell_Main;
                Blast(damage, AttackRange.NewCircleRange(projectile, projectile.shadow ?? projectile.Node,
                    main ? MainShellRadius : SecondaryShellRadius));
                damage.camp = Camp.none;
                damage.damagePoint = main ? MainShellDamage : SecondaryShellDamage;
                break;
        }
        return damage;
    }

    static void Blast(Damage damage, AttackRange range)
    {
        damage.damageAttribute = DamageAttribute.ashes;
        damage.anti_air_able = true;
        damage.anti_submarine_able = true;
        damage.attackRange = range;
    }

    AttackRange? Range(int index) =>
        attackRangeUIController?.attackRangeList is { } list && index < list.Count ? list[index] : null;
}
