using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

/// <summary>A timed effect a device starts on a zombie.</summary>
public class DeviceEvent
{
    /// <summary>Seconds left.</summary>
    public float countdown;
    /// <summary>The device that runs it.</summary>
    public Device? device;

    /// <summary>Queues the event on the device with its countdown.</summary>
    public void Start(Device device, float countdown)
    {
        this.device = device;
        this.countdown = countdown;
        device.deviceEvents_toAdd.Add(this);
    }

    /// <summary>Counts down by the scaled frame time; at zero the event ends.</summary>
    public virtual void Update()
    {
        if (countdown > 0) countdown -= Time.DeltaTime;
        if (countdown > 0) return;
        countdown = 0;
        End();
    }

    /// <summary>The event leaves its device.</summary>
    public virtual void End() => device?.deviceEvents_toRemove.Add(this);
}

/// <summary>A zombie climbing over a ladder: up and 40 to the left in the first second, down in the second.</summary>
public class ClimbLadder : DeviceEvent
{
    /// <summary>The top of the climb, and how far left it carries the zombie per second.</summary>
    public const float ClimbHeight = 110, ClimbShift = 40;

    public Zombie? zombie;

    public override void Update()
    {
        base.Update();
        if (!zombie.Exists()) return;
        var c = countdown;
        if (c > 1)
        {
            zombie.fZ = (2 - c) * ClimbHeight;
            zombie.fX -= ClimbShift * Time.DeltaTime;
        }
        else zombie.fZ = c * ClimbHeight;
    }
}

/// <summary>A zombie falling through a hole to another cell: it fades out, and after the countdown
/// comes up on the target cell and fades in.</summary>
public class HoleTeleport : DeviceEvent
{
    /// <summary>Loudness and pitch of the fall's sound.</summary>
    public const float FallVolume = 1.2f, FallPitch = 1.5f;

    public Zombie? zombie;
    /// <summary>The target cell.</summary>
    public int gridX, gridY;

    /// <summary>The zombie starts fading out as it falls in.</summary>
    public HoleTeleport(Zombie zombie, int gridX, int gridY)
    {
        this.zombie = zombie;
        this.gridX = gridX;
        this.gridY = gridY;
        zombie.buffManager.AddBuff(new Hide(true, zombie));
        PlayFall();
    }

    public override void End()
    {
        if (zombie.Exists() && (zombie.board?.boardConfig ?? device?.board?.boardConfig) is { } config)
        {
            var p = config.GetGridPosition(gridX, gridY);
            var point = new Vector3(p.X + BoardConfig.ZombieOffset.X, p.Y + BoardConfig.ZombieOffset.Y, 0);
            Log.Info("传送至 " + gridX + "," + gridY);
            Log.Info(point.ToString());
            zombie.TeleportTo(point, 0, true);
            zombie.fZ = 0;
            zombie.buffManager.AddBuff(new Hide(false, zombie));
            PlayFall();
        }
        base.End();
    }

    static void PlayFall() => GlobalStaticVars.CreateAudioAtPoint(
        ResourceManager.zombieClips.ElementAtOrDefault((int)ZombieClip.climbLadder),
        Camera.HasMain ? Camera.Main.Node.Position : default, FallVolume * GlobalStaticVars.AudioVolume(), FallPitch);
}
