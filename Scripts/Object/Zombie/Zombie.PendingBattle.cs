using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// What the battle asks of a zombie: moving it to its start, its music.
public partial class Zombie
{
    /// <summary>Puts the zombie at a point; its foot position follows. The height is not used.</summary>
    public void TeleportTo(Vector3 position, float fZ, bool changeUI)
    {
        Node.Position = position;
        fX = position.X;
        fY = position.Y;
    }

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
