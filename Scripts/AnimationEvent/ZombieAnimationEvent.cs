using Kelmo.Platform;

namespace Kelmo;

/// <summary>The marks of an effect that works for a zombie, such as the boss's punch.</summary>
public class ZombieAnimationEvent : Component
{
    /// <summary>The zombie the effect works for; set by whoever makes the effect.</summary>
    public Zombie? zombie;

    /// <summary>The punch lands; without its zombie it strikes nothing.</summary>
    public void IVHSkill1_Hit() => zombie?.ZC_IVH_Skill1_Boxing_step3();

    public void DestroyAfterAnimation() => Node.Destroy();

    public void PlayAudio(AudioClip? audioClip) =>
        GlobalStaticVars.CreateAudioAtPoint(audioClip, Node.Position, GlobalStaticVars.AudioVolume());
}
