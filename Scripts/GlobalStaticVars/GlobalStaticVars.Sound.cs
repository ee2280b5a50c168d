using System.Numerics;
using Kelmo.Platform;

namespace Kelmo;

// Volumes and one-shot sounds.
public static partial class GlobalStaticVars
{
    const float FallbackVolume = 0.3f;

    // A sound started during a pause still goes away in the end.
    const float SlowestClipClock = 0.01f;

    /// <summary>The music volume.</summary>
    public static float BGMVolume() => gKelmoApp?.BGMVolume ?? FallbackVolume;

    /// <summary>The sound-effect volume.</summary>
    public static float AudioVolume() => gKelmoApp?.audioVolume ?? FallbackVolume;

    /// <summary>Plays a clip once as flat sound at the main camera, at the sound volume.</summary>
    public static AudioSource? CreateAudioAtPoint(AudioClip? clip) =>
        clip is null ? null : CreateAudioAtPoint(clip, Camera.Main.Node.Position, AudioVolume(), 1);

    /// <summary>Plays a clip once as flat sound at a point, at the sound volume.</summary>
    public static AudioSource? CreateAudioAtPoint(AudioClip? clip, Vector3 position) =>
        CreateAudioAtPoint(clip, position, AudioVolume(), 1);

    /// <summary>Plays a clip once as flat sound at a point.</summary>
    public static AudioSource? CreateAudioAtPoint(AudioClip? clip, Vector3 position, float volume) =>
        CreateAudioAtPoint(clip, position, volume, 1);

    /// <summary>Plays a clip once as flat sound at a point; the object goes when the clip has played
    /// at the current game speed. Null, and nothing played, without a clip.</summary>
    public static AudioSource? CreateAudioAtPoint(AudioClip? clip, Vector3 position, float volume, float pitch)
    {
        if (clip is null) return null;
        var node = new Node("One shot audio") { LocalPosition = position };
        var source = node.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
        node.Destroy(clip.Length * MathF.Max(Time.TimeScale, SlowestClipClock));
        return source;
    }
}
