using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The Snowbeast never bites and cannot be hit: it charges the nearest bait it can reach, gathering
// speed as it goes and turning wide, rams whatever stands in the cells it runs into, and rests when
// its stamina is spent.
public partial class Zombie
{
    public const string RestKey = "rest";
    /// <summary>Its pace buff, which follows the speed of its charge.</summary>
    public const string SnowbeastSpeedBuff = "Snowbeast.speed";
    public const float SnowbeastStartSpeed = -0.95f;
    /// <summary>Full stamina; the health bar shows stamina as a share of it.</summary>
    public const float SnowbeastFullStamina = 10;
    /// <summary>Stamina a ram costs: a zombie, a plant or a device, and a wall (which spends it all).</summary>
    public const float SnowbeastZombieRamCost = 0.15f, SnowbeastObstacleRamCost = 0.75f, SnowbeastWallCost = 9999999;
    /// <summary>Seconds between two rams of the same zombie, and between two searches for bait.</summary>
    public const float SnowbeastImpactCD = 1, SnowbeastSeekCD = 1;
    /// <summary>Its top speed, its pull toward the route, its turning pull and its brake, per second.</summary>
    public const float SnowbeastTopSpeed = 1.5f, SnowbeastPull = 0.25f, SnowbeastTurn = 1.5f, SnowbeastBrake = 0.35f;
    /// <summary>The pace buff's value once it has hit a wall, and after its stop in the animation.</summary>
    public const float SnowbeastStoppedSpeed = -1, SnowbeastResetSpeed = -0.7f;
    /// <summary>A waypoint it stands at for good.</summary>
    const float SnowbeastLongWait = 9999;
    const float NearlyZero = 1e-10f;

    /// <summary>Ram kinds of <see cref="ZC_SnowbeastDeplete"/>.</summary>
    public const int RamPlant = 0, RamZombie = 1, RamDevice = 2, RamWall = 3;
    /// <summary>The pointer's bonk, the sound of every ram.</summary>
    static readonly int BonkClip = (int)MouseClip.bonk;

    static readonly int RestId = Animator.ParameterId(RestKey);

    // Its charge: the velocity factor, kept in the direction, eases toward the route's direction.
    void SetrSpeed_Snowbeast(Vector3 direction)
    {
        var facing = MathF.Sign(Node.LocalScale.X);
        var v = rDirection;
        var dt = Time.DeltaTime;
        if ((snowbeast_isRest || isStant) && v.LengthSquared() >= NearlyZero && SnowbeastBrakes(ref v, dt)
            && snowbeast_isRest != isStant)
            TranToStant(SnowbeastLongWait);
        if (v.LengthSquared() < NearlyZero) v = direction * GetMS();
        else if (direction.LengthSquared() < NearlyZero)
        {
            if (SnowbeastBrakes(ref v, dt)) TranToStant(SnowbeastLongWait);
        }
        else
        {
            var pull = Scaled(SnowbeastTopSpeed * direction - v, SnowbeastPull);
            var turn = Scaled(direction * v.LengthSquared() - v * Vector3.Dot(v, direction), SnowbeastTurn);
            v += pull * dt + turn * dt;
            if (v.Length() > SnowbeastTopSpeed) v = Vector3.Normalize(v) * SnowbeastTopSpeed;
        }
        rDirection = v;
        if (buffManager.FindStatsIncreased(SnowbeastSpeedBuff) is { } speed)
        {
            speed.value = v.Length() - 1;
            ResetMoveSpeed();
        }
        var sign = MathF.Sign(direction.X);
        if (sign != 0 && sign != facing) Node.LocalScale = Node.LocalScale with { X = -Node.LocalScale.X };
        rSpeed = v * GetAnimationFrameXSpeed() * facing;
    }

    // Slows the charge by its brake; true when it has come to rest.
    static bool SnowbeastBrakes(ref Vector3 v, float dt)
    {
        var length = v.Length();
        var brake = SnowbeastBrake * dt;
        if (brake >= length)
        {
            v = Vector3.Zero;
            return true;
        }
        v -= v / length * brake;
        return false;
    }

    static Vector3 Scaled(Vector3 v, float length) => v.LengthSquared() < NearlyZero ? v : Vector3.Normalize(v) * length;

    /// <summary>Stamina comes back while it stands or rests; full again, it is ready to charge.</summary>
    public void ZC_Snowbeast()
    {
        if (!snowbeast_isRest && !isStant) return;
        snowbeast_restTime += Time.DeltaTime;
        if (snowbeast_restTime < SnowbeastFullStamina) return;
        snowbeast_restTime = SnowbeastFullStamina;
        snowbeast_isRest = false;
        animator?.SetBool(RestId, false);
    }

    /// <summary>Spends stamina on a ram of a kind (<see cref="RamPlant"/> and the others); spent, it rests.</summary>
    public void ZC_SnowbeastDeplete(int type)
    {
        snowbeast_restTime -= type switch
        {
            RamZombie => SnowbeastZombieRamCost,
            RamWall => SnowbeastWallCost,
            RamPlant or RamDevice => SnowbeastObstacleRamCost,
            _ => 0,
        };
        if (snowbeast_restTime <= 0)
        {
            snowbeast_restTime = 0;
            snowbeast_isRest = true;
            animator?.SetBool(RestId, true);
            TranToStant(RetryWaitingTime);
        }
        hpUIController?.RecordingHP();
    }

    // The attack step: rams the zombies it runs into, looks for bait, and charges again once rested.
    void ZC_SnowbeastAttack()
    {
        ZC_SnowbeastHitZombieTest();
        if (!targetDevice.Exists())
        {
            snowbeast_seekCD -= Time.DeltaTime;
            if (snowbeast_seekCD > 0) return;
            if (ZC_SnowbeastSeekBait() is not { } bait)
            {
                path.Clear();
                return;
            }
            if (waitingTime > 0)
            {
                waitingTime = 0;
                TranToWalk();
            }
            var waypoint = new EnemyPath(bait.gridX, bait.gridY, SnowbeastLongWait, board!.boardConfig);
            prePath.Insert(0, waypoint);
            Path_Finding();
            prePath.Remove(waypoint);
            snowbeast_seekCD = SnowbeastSeekCD;
            targetDevice = bait;
        }
        else if (!targetDevice!.broken && isStant)
        {
            waitingTime = 0;
            TranToWalk();
        }
    }

    /// <summary>The nearest bait it can reach along its route, or none.</summary>
    public Device? ZC_SnowbeastSeekBait()
    {
        if (board?.deviceManager is not { } devices) return null;
        Device? best = null;
        var bestLength = int.MaxValue;
        // A snapshot: the search may ask for ladders, and devices may go meanwhile.
        foreach (var device in devices.deviceList.ToArray())
        {
            if (!device.Exists() || device.ID != (int)DeviceType.Bait) continue;
            var waypoint = new EnemyPath(device.gridX, device.gridY, SnowbeastLongWait, board.boardConfig);
            prePath.Insert(0, waypoint);
            if (Path_Finding())
            {
                var length = EnemyPath.DistanceStatistics(path, gridX, gridY);
                Log.Info($"与诱饵({device.gridX},{device.gridY})距离{length}");
                if (length < bestLength)
                {
                    best = device;
                    bestLength = length;
                }
            }
            prePath.Remove(waypoint);
        }
        return best;
    }

    /// <summary>Rams every other zombie its box runs into, each no more than once a second.</summary>
    public void ZC_SnowbeastHitZombieTest()
    {
        if (snowbeast_isRest || isStant || board?.zombieManager is not { } manager) return;
        // A snapshot: a ram may kill and remove the zombie it hits.
        foreach (var zombie in manager.zombieList.ToArray())
        {
            if (zombie == this || !zombie.Exists() || !zombie.CanAttacked() || zombie.snowbeast_impactCD != 0) continue;
            if (MathF.Abs(zombie.fX - fX) * 2 < zombie.fW + fW && MathF.Abs(zombie.fY - fY) * 2 < zombie.fD + fD)
                ZC_SnowbeastHitZombie(zombie);
        }
    }

    /// <summary>Rams a zombie, of either side, as hard as it runs.</summary>
    public void ZC_SnowbeastHitZombie(Zombie zombie)
    {
        zombie.TakeDamage(GetDamage(-1, null), null);
        zombie.snowbeast_impactCD = SnowbeastImpactCD;
        ZC_SnowbeastDeplete(RamZombie);
        PlayBonk();
    }

    /// <summary>A wall stops it dead and spends its stamina at once.</summary>
    public void ZC_SnowbeastHitWall()
    {
        if (snowbeast_isRest) return;
        if (buffManager.FindStatsIncreased(SnowbeastSpeedBuff) is { } speed) speed.value = SnowbeastStoppedSpeed;
        rDirection = Vector3.Zero;
        PlayBonk();
        ZC_SnowbeastDeplete(RamWall);
    }

    /// <summary>Running into a cell: it is home, or it rams the device and the plant that stand there.</summary>
    public void ZC_SnowbeastImpact(int gridX, int gridY)
    {
        foreach (var waypoint in path)
            if (waypoint.gridX == gridX && waypoint.gridY == gridY) waypoint.arrived = true;
        if (board?.GetGrid(gridX, gridY) is not { } cell) return;
        CheckZombieWin(gridX, gridY);
        var damage = GetDamage(-1, null);
        var device = cell.FindDevice_Occupy(OccupyState.Cover);
        if (!device.Exists()) device = cell.FindDevice_Occupy(OccupyState.Normal);
        if (device.Exists())
        {
            if (device == targetDevice)
            {
                targetDevice = null;
                path.Clear();
            }
            device!.TakeDamage(damage, null);
            PlayBonk();
            ZC_SnowbeastDeplete(RamDevice);
        }
        var plant = cell.FindPlant_Occupy(OccupyState.Cover);
        if (!plant.Exists()) plant = cell.FindPlant_Occupy(OccupyState.Normal);
        if (plant.Exists())
        {
            plant!.TakeDamage(damage, null);
            PlayBonk();
            ZC_SnowbeastDeplete(RamPlant);
        }
    }

    /// <summary>An animation's mark: it forgets its bait and its route.</summary>
    public void ZC_SnowbeastImpactReset()
    {
        targetDevice = null;
        path.Clear();
    }

    /// <summary>An animation's mark: it stops where it is.</summary>
    public void ZC_SnowbeastResetSpeed()
    {
        rDirection = Vector3.Zero;
        rSpeed = Vector3.Zero;
        if (buffManager.FindStatsIncreased(SnowbeastSpeedBuff) is { } speed) speed.value = SnowbeastResetSpeed;
    }

    static void PlayBonk()
    {
        if (BonkClip < ResourceManager.mouseClips.Count)
            GlobalStaticVars.CreateAudioAtPoint(ResourceManager.mouseClips[BonkClip], Camera.Main.Node.Position, GlobalStaticVars.AudioVolume());
    }
}
