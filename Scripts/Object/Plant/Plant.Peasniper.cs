using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// The Peasniper's crosshair rides on whatever it has in its sights and turns slowly while it aims.
public partial class Plant
{
    /// <summary>Where the crosshair sits on a zombie and on a device, from its ground point.</summary>
    public static readonly Vector3 CrosshairOnZombie = new(-10, 80, 0), CrosshairOnDevice = new(0, 40, 0);
    /// <summary>Degrees a second the crosshair turns while it has a target.</summary>
    public const float CrosshairTurn = 60;

    /// <summary>Aims: the crosshair follows the front zombie, else the front device, else hides.</summary>
    public void PC_Peasniper()
    {
        var crosshair = UI_Characteristic.Count > PeasniperCrosshair ? UI_Characteristic[PeasniperCrosshair] : null;
        Vector3 at;
        // A promoted sniper keeps its target while it lasts, so the sights must not jump to a nearer one.
        if (order > 0 && targetZombie is { } held && held.Exists() && held.CanAttacked()) at = held.Node.Position + CrosshairOnZombie;
        else if (order > 0 && targetZombie is null && targetDevice is { } kept && kept.Exists() && !kept.broken)
            at = kept.Node.Position + CrosshairOnDevice;
        else if (EnemySeeking() is { } zombie) at = zombie.Node.Position + CrosshairOnZombie;
        else if (EnemySeeking_Device() is { } device) at = device.Node.Position + CrosshairOnDevice;
        else
        {
            crosshair?.SetActive(false);
            return;
        }
        if (crosshair is null) return;
        crosshair.SetActive(true);
        crosshair.Position = at;
        // The crosshair keeps turning at the game's pace, whatever its plant's own time.
        crosshair.LocalRotation += CrosshairTurn * Time.DeltaTime;
    }
}
