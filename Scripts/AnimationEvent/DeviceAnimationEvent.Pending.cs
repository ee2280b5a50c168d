using Kelmo.Platform;

namespace Kelmo;

// Stands for the receiver of a device's animation events until the receivers land: the clips of
// the device templates call these by their marked frames.
public class DeviceAnimationEvent : Component
{
    /// <summary>The device whose animation this is.</summary>
    public Device? device;

    public void Attack()
    {
        if (device.Exists()) device.Attack();
    }

    public void Open()
    {
        if (device.Exists() && device.content is { } content) content.Reward(device);
    }

    public void DestroyAfterAnimation()
    {
        if (device.Exists()) device.DestroyThis();
    }

    public void PlayAudio(AudioClip? audioClip) => GlobalStaticVars.CreateAudioAtPoint(audioClip, Node.Position);
}
