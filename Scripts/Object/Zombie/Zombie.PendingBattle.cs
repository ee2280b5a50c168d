using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What the battle asks of a zombie: moving it to its start, whether it still counts, its music.
public partial class Zombie
{
    /// <summary>Puts the zombie at a point; its foot position follows. The height is not used.</summary>
    public void TeleportTo(Vector3 position, float fZ, bool changeUI)
    {
        Node.Position = position;
        fX = position.X;
        fY = position.Y;
    }

    /// <summary>Dead or burnt; dying too, except for the kinds that act to the end.</summary>
    public bool IsDisabled()
    {
        if (isDied || ashes) return true;
        return (ZombieType)ID switch
        {
            ZombieType.Snowbeast or ZombieType.IMA_SPH_1 or ZombieType.ImperialVanguardHarbinger => false,
            _ => isDying,
        };
    }

    /// <summary>The battle waits for this zombie before it can be won.</summary>
    public bool IsWinTarget() => !IsDisabled() && ID != (int)ZombieType.Snowbeast;

    /// <summary>Pauses the zombie's own music, if it has one.</summary>
    public void BGMPasue()
    {
        if (audioSource_BGM.Exists()) audioSource_BGM.Pause();
    }

    /// <summary>Resumes the zombie's own music, if it has one.</summary>
    public void BGMUnPasue()
    {
        if (audioSource_BGM.Exists()) audioSource_BGM.UnPause();
    }
}
