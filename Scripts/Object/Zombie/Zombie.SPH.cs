using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The long-range gunner rolls to its firing place at the edge of the board and shells the last
// thing on the other side that can be hit, nine shells at most; badly hurt, it gives up shooting and
// rolls on toward the home cells.
public partial class Zombie
{
    public const string BrokenLevelKey = "BrokenLevel", WheelSpeedKey = "WheelSpeed";
    /// <summary>Shells it carries.</summary>
    public const int SPHShells = 9;
    /// <summary>The muzzle's flash, where the shell leaves.</summary>
    public const string SPHMuzzleSprite = "IMA_SPH_1_light";
    const float ShellSpeed = -1000, ShellHeight = 430, ShellRise = 1880, ShellAngle = 62, ShellVolume = 2;
    static readonly int BrokenLevelId = Animator.ParameterId(BrokenLevelKey);
    static readonly int WheelSpeedId = Animator.ParameterId(WheelSpeedKey);

    /// <summary>Its aiming mark, the first of its screen objects.</summary>
    Node? AimingMark() => UI.Length > 0 && UI[0].Exists() ? UI[0] : null;

    // It never turns round: heading right it runs its wheels backwards.
    void SetrSpeed_SPH(Vector3 direction)
    {
        rDirection = direction;
        // Straight up or down it keeps the sense of its default heading.
        var sign = direction.X < 0 ? -1 : 1;
        rSpeed = direction * GetAnimationFrameXSpeed() * sign;
    }

    /// <summary>Its attack step: picks the last target on the other side and aims at it.</summary>
    public void ZC_SPHSeekEnemy()
    {
        if (!SPH_shootReady)
        {
            targetPlant = null;
            targetDevice = null;
            targetZombie = null;
            AimingMark()?.SetActive(false);
            return;
        }
        if (SPH_shooting) return;
        targetPlant = null;
        targetDevice = null;
        targetZombie = null;
        Vector3? at = null;
        if (board?.plantManager is { } plants)
            foreach (var plant in plants.plants)
                if (plant.Exists() && plant.CanAttacked() && plant.camp != camp)
                {
                    targetPlant = plant;
                    at = new Vector3(plant.fX, plant.fY, 0);
                }
        if (targetPlant is null && board?.deviceManager is { } devices)
        {
            var test = GetDamage((int)ProjectileType.SPH_1_Shell, null);
            foreach (var device in devices.deviceList)
                if (device.Exists() && device.camp != camp && device.CanAttacked(test))
                {
                    targetDevice = device;
                    at = new Vector3(device.fX, device.fY, 0);
                }
        }
        if (targetPlant is null && targetDevice is null && board?.zombieManager is { } zombies)
            foreach (var zombie in zombies.zombieList)
                if (zombie.Exists() && zombie.camp != camp && zombie.CanAttacked())
                {
                    targetZombie = zombie;
                    at = new Vector3(zombie.fX, zombie.fY, 0);
                }
        if (at is not { } position)
        {
            AimingMark()?.SetActive(false);
            return;
        }
        ZC_SPHTryShooting(position);
    }

    /// <summary>Shows the mark on the target, pulsing with the charge, and fires once charged.</summary>
    public void ZC_SPHTryShooting(Vector3 position)
    {
        if (AimingMark() is { } mark && SPH_shootReady)
        {
            mark.SetActive(true);
            mark.Position = position;
            if (animator?.GetCurrentState() is { Name: not null } state)
            {
                var charge = state.NormalizedTime - MathF.Floor(state.NormalizedTime);
                if (mark.Children.Count > 1 && mark.Children[1].GetComponent<Image>() is { } fill) fill.FillAmount = charge;
                mark.GetComponent<Animator>()?.PlayFirstState(charge);
            }
        }
        if (SPH_shootReady && SPH_chargeReady && !SPH_shooting)
        {
            animator?.SetTrigger(ShootingTriggerKey);
            SPH_chargeReady = false;
            SPH_shooting = true;
        }
    }

    /// <summary>The shot's mark: one burning shell lobbed high onto the target, hurting all who stand there.</summary>
    public void ZC_SPHShooting()
    {
        if (board?.projectileManager?.CrateNewProjectile((int)ProjectileType.SPH_1_Shell) is { } projectile)
        {
            var start = GlobalStaticVars.GetAnimationSpritePosition(animationSprites, SPHMuzzleSprite);
            projectile.Initial(start, new Vector3(ShellSpeed, 0, 0), Vector3.Zero, ShellHeight, ShellRise, Projectile.MissileTrack,
                ShellAngle, 0, 0, this);
            projectile.SetDamage(GetDamage((int)ProjectileType.SPH_1_Shell, projectile), camp);
            projectile.targetPosition = SPHTargetPoint();
        }
        SPH_shooting = false;
        SPH_ammunitionCount -= 1;
        if (SPH_ammunitionCount <= 0)
        {
            animator?.SetBool(ReadyId, false);
            SPH_shootReady = false;
        }
        var clip = (int)ZombieClip.SPHShooting;
        if (clip < ResourceManager.zombieClips.Count)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.zombieClips[clip], Camera.Main.Node.Position,
                ShellVolume * GlobalStaticVars.AudioVolume());
    }

    Vector3 SPHTargetPoint()
    {
        if (targetPlant.Exists()) return new Vector3(targetPlant!.fX, targetPlant.fY, 0);
        if (targetDevice.Exists()) return new Vector3(targetDevice!.fX, targetDevice.fY, 0);
        if (targetZombie.Exists()) return new Vector3(targetZombie!.fX, targetZombie.fY, 0);
        return new Vector3(fX, fY, 0);
    }

    /// <summary>An animation's mark: the gun is charged.</summary>
    public void ZC_SPHChargeReady() => SPH_chargeReady = true;

    /// <summary>An animation's mark: it has set up to shoot.</summary>
    public void ZC_SPHShootReady() => SPH_shootReady = true;

    /// <summary>An animation's mark: the wheels turn as fast as it rolls.</summary>
    public void ZC_SPHForwardStart() => animator?.SetFloat(WheelSpeedId, animator.GetFloat(MoveSpeedId));

    /// <summary>An animation's mark: the wheels stop.</summary>
    public void ZC_SPHIdleStart() => animator?.SetFloat(WheelSpeedId, 0);

    // Its body stages: a third lost, a third more; below a third it leaves its post for home.
    bool InjuryStatusUpdate_SPH()
    {
        var level = healthPoint < maxHealthPoint / 3 ? 2 : healthPoint < maxHealthPoint * 2 / 3 ? 1 : 0;
        animator?.SetInt(BrokenLevelId, level);
        if (level == 2)
        {
            if (brokenLevel <= 1)
            {
                prePath.Clear();
                CreateStartPrePath();
                if (path.Count > 0) TranToWalk();
            }
            animator?.SetBool(ReadyId, false);
            SPH_shootReady = false;
        }
        brokenLevel = level;
        if (healthPoint <= 0) Die(false, false);
        return IsDisabled();
    }

    // It goes up in a ball of fire and is removed at once.
    void SPHExplode()
    {
        CreateEffectAt(ParticleState.SPHExplosion, new Vector3(fX, fY + fZ, 0));
        var clip = (int)ParticleClip.explosion;
        if (clip < ResourceManager.particleClips.Count)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.particleClips[clip], Camera.Main.Node.Position, GlobalStaticVars.AudioVolume());
        DestroyZombie();
    }
}
