using Kelmo.Platform;

namespace Kelmo.Tests.Support;

/// <summary>A sound device that plays nothing and remembers everything it was asked to play.</summary>
public sealed class RecordingAudio : IAudioOutput
{
    /// <summary>What was played, in order.</summary>
    public List<PlayedSound> Played { get; } = [];

    /// <inheritdoc/>
    public IVoice? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        var sound = new PlayedSound(clip, volume, pitch, loop);
        Played.Add(sound);
        return sound;
    }
}

/// <summary>One recorded sound; it "plays" until stopped, or at once ends when not looping and <see cref="End"/> is called.</summary>
public sealed class PlayedSound(AudioClip clip, float volume, float pitch, bool loop) : IVoice
{
    /// <summary>The clip.</summary>
    public AudioClip Clip { get; } = clip;

    /// <summary>Whether it was asked to loop.</summary>
    public bool Loop { get; } = loop;

    /// <inheritdoc/>
    public float Volume { get; set; } = volume;

    /// <inheritdoc/>
    public float Pitch { get; set; } = pitch;

    /// <inheritdoc/>
    public float Position => 0;

    /// <inheritdoc/>
    public bool IsPlaying { get; private set; } = true;

    /// <summary>True while paused.</summary>
    public bool Paused { get; private set; }

    /// <inheritdoc/>
    public void Pause() => Paused = true;

    /// <inheritdoc/>
    public void Resume() => Paused = false;

    /// <inheritdoc/>
    public void Stop() => IsPlaying = false;

    /// <summary>Ends the sound as if it had played out.</summary>
    public void End() => IsPlaying = false;

    /// <inheritdoc/>
    public override string ToString() => $"{Clip.Path} v{Volume:0.##} p{Pitch:0.##}{(Loop ? " loop" : "")}";
}
