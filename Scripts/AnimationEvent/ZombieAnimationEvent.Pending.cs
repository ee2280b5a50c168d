using Kelmo.Platform;

namespace Kelmo;

// Stands in for the zombie effects' animation receiver until the zombie events are in: the boss's
// punch carries one, linked to the boss.
public class ZombieAnimationEvent : Component
{
    public Zombie? zombie;

    public void IVHSkill1_Hit() { }

    public void DestroyAfterAnimation() => Node.Destroy();

    public void PlayAudio(AudioClip? audioClip) =>
        GlobalStaticVars.CreateAudioAtPoint(audioClip, Node.Position, GlobalStaticVars.AudioVolume(), 1);
}
