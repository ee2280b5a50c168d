using Kelmo.Platform;

namespace Kelmo;

/// <summary>The receiver of a device's animation: the clip times the device's attack, the opening of
/// a present and the device's removal.</summary>
public class DeviceAnimationEvent : Component
{
    /// <summary>The device whose animation this is; set in the device's template.</summary>
    public Device? device;

    /// <summary>The attack frame: the device attacks, if it is still there.</summary>
    public void Attack()
    {
        if (device.Exists()) device.Attack();
    }

    /// <summary>The present opens: its content is handed out.</summary>
    public void Open()
    {
        if (device.Exists() && device.content is { } content) content.Reward(device);
    }

    /// <summary>The device's last clip is over: the device leaves its cell and goes.</summary>
    public void DestroyAfterAnimation()
    {
        if (device.Exists()) device.DestroyThis();
    }

    /// <summary>Plays a clip once where the device's animation is, at the sound volume.</summary>
    public void PlayAudio(AudioClip? audioClip) =>
        GlobalStaticVars.CreateAudioAtPoint(audioClip, Node.Position, GlobalStaticVars.AudioVolume(), 1);
}
