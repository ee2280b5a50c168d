using Kelmo.Platform;

namespace Kelmo;

/// <summary>The receiver of a plain effect's clip: it plays the effect's sounds and removes the
/// effect when its clip is over.</summary>
public class AnimationEvent : Component
{
    /// <summary>The effect's clip is over: the effect goes.</summary>
    public void DestroyAfterAnimation() => Node.Destroy();

    /// <summary>Plays a clip once where the effect is, at the sound volume.</summary>
    public void PlayAudio(AudioClip? audioClip) =>
        GlobalStaticVars.CreateAudioAtPoint(audioClip, Node.Position, GlobalStaticVars.AudioVolume(), 1);
}
