using Kelmo.Platform;

namespace Kelmo;

// Stands for the fall sound among the zombie's animation events, until those events are in.
public partial class Zombie
{
    /// <summary>A body hitting the ground: one of the zombie manager's two fall sounds.</summary>
    public void PlayFallSound() =>
        GlobalStaticVars.CreateAudioAtPoint(ManagerClip(Rng.Range(61, 63)), Camera.Main.Node.Position, GlobalStaticVars.AudioVolume());
}
