namespace Kelmo.Platform;

/// <summary>A playing sound on the host.</summary>
public interface IVoice
{
    /// <summary>Gain, 0 to 1.</summary>
    float Volume { get; set; }

    /// <summary>Playback rate; 1 is as recorded.</summary>
    float Pitch { get; set; }

    /// <summary>Seconds into the clip.</summary>
    float Position { get; }

    /// <summary>False once it ended or was stopped.</summary>
    bool IsPlaying { get; }

    /// <summary>Holds it where it is.</summary>
    void Pause();

    /// <summary>Goes on after a pause.</summary>
    void Resume();

    /// <summary>Ends it for good.</summary>
    void Stop();
}

/// <summary>The host's sound device.</summary>
public interface IAudioOutput
{
    /// <summary>Starts a clip; null when nothing can play (no device, a clip without data).</summary>
    IVoice? Play(AudioClip clip, float volume, float pitch, bool loop);
}

/// <summary>No sound card: everything plays in silence.</summary>
public sealed class SilentAudio : IAudioOutput
{
    /// <inheritdoc/>
    public IVoice? Play(AudioClip clip, float volume, float pitch, bool loop) => null;
}

/// <summary>Flat (non-spatial) one-shot sounds.</summary>
public static class Audio
{
    static IAudioOutput output = new SilentAudio();

    internal static void Reset(IAudioOutput host) => output = host;

    /// <summary>The host's device.</summary>
    public static IAudioOutput Output => output;

    /// <summary>Plays a clip once, with its own volume and pitch.</summary>
    public static void PlayOneShot(AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is null || volume <= 0) return;
        output.Play(clip, Math.Clamp(volume, 0, 1), pitch, false);
    }
}

/// <summary>A sound player on a node: clip, volume, pitch, loop; stops with its node.</summary>
public sealed class AudioSource : Component
{
    IVoice? voice;
    float volume = 1, pitch = 1;
    bool paused;

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Starts again at the end.</summary>
    public bool Loop { get; set; }

    /// <summary>Starts playing when the object is made.</summary>
    public bool PlayOnCreate { get; set; }

    /// <summary>Gain, 0 to 1; changes a playing sound at once.</summary>
    public float Volume
    {
        get => volume;
        set { volume = Math.Clamp(value, 0, 1); if (voice is not null) voice.Volume = volume; }
    }

    /// <summary>Playback rate; changes a playing sound at once.</summary>
    public float Pitch
    {
        get => pitch;
        set { pitch = value; if (voice is not null) voice.Pitch = value; }
    }

    /// <summary>True while the clip plays (not while paused).</summary>
    public bool IsPlaying => voice is { IsPlaying: true } && !paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time => voice?.Position ?? 0;

    /// <summary>Plays the clip from its start, ending what played before.</summary>
    public void Play()
    {
        voice?.Stop();
        paused = false;
        voice = Clip is null ? null : Audio.Output.Play(Clip, volume, pitch, Loop);
    }

    /// <summary>Plays another clip once beside the source's own.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Audio.PlayOneShot(clip, volume * volumeScale, pitch);

    /// <summary>Holds the sound.</summary>
    public void Pause()
    {
        if (voice is null || paused) return;
        voice.Pause();
        paused = true;
    }

    /// <summary>Goes on after <see cref="Pause"/>.</summary>
    public void UnPause()
    {
        if (voice is null || !paused) return;
        voice.Resume();
        paused = false;
    }

    /// <summary>Ends the sound.</summary>
    public void Stop()
    {
        voice?.Stop();
        voice = null;
        paused = false;
    }

    /// <inheritdoc/>
    protected internal override void OnCreate()
    {
        if (PlayOnCreate) Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDestroyed() => Stop();
}
