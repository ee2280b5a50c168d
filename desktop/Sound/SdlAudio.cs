using Kelmo.Platform;
using SDL;
using static SDL.SDL3;

namespace Kelmo.Desktop;

/// <summary>
/// Sound on one SDL playback device: every voice is an audio stream bound to it, with its own gain
/// and pitch. Streams are fed from the main thread once a frame (<see cref="Pump"/>), a little ahead.
/// With no device, or when a stream cannot be made, the game plays on in silence.
/// </summary>
public sealed unsafe class SdlAudio : IAudioOutput, IDisposable
{
    readonly SDL_AudioDeviceID device;
    readonly SDL_AudioSpec deviceSpec;
    readonly List<SdlVoice> voices = [];
    bool failureLogged;

    SdlAudio(SDL_AudioDeviceID device, SDL_AudioSpec spec)
    {
        this.device = device;
        deviceSpec = spec;
    }

    /// <summary>Opens the default playback device, or returns null (and says why in the log) when there is none.</summary>
    public static SdlAudio? Open()
    {
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        if (device == 0)
        {
            Log.Info($"No sound device ({SDL_GetError()}): playing in silence.");
            return null;
        }
        SDL_AudioSpec spec;
        int frames;
        if (!SDL_GetAudioDeviceFormat(device, &spec, &frames))
        {
            Log.Info($"The sound device gives no format ({SDL_GetError()}): playing in silence.");
            SDL_CloseAudioDevice(device);
            return null;
        }
        return new SdlAudio(device, spec);
    }

    /// <summary>Voices still playing or paused.</summary>
    public int VoiceCount => voices.Count;

    /// <inheritdoc/>
    public IVoice? Play(AudioClip clip, float volume, float pitch, bool loop)
    {
        if (clip.Data is not ClipData data || data.Channels <= 0 || data.SampleRate <= 0) return null;
        var source = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = data.Channels, freq = data.SampleRate };
        var target = deviceSpec;
        var stream = SDL_CreateAudioStream(&source, &target);
        if (stream is null || !SDL_BindAudioStream(device, stream))
        {
            if (!failureLogged) Log.Info($"A sound could not start ({SDL_GetError()}): playing on in silence.");
            failureLogged = true;
            if (stream is not null) SDL_DestroyAudioStream(stream);
            return null;
        }
        SdlVoice voice;
        try { voice = new SdlVoice(this, stream, data, loop); }
        catch (Exception e) when (e is IOException or InvalidDataException or ArgumentException)
        {
            Log.Error($"The sound {clip.Path} cannot be read: {e.Message}");
            SDL_DestroyAudioStream(stream);
            return null;
        }
        voice.Volume = volume;
        voice.Pitch = pitch;
        voice.Feed();
        voices.Add(voice);
        return voice;
    }

    /// <summary>Tops up the streamed voices and lets go of the ones that ended; once a frame.</summary>
    public void Pump()
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Feed();
            if (!voice.IsPlaying) { voice.Stop(); voices.RemoveAt(i); }
        }
    }

    /// <summary>Holds or goes on with every sound at once (the window was minimised or restored).</summary>
    public void SetPaused(bool paused)
    {
        if (paused) SDL_PauseAudioDevice(device);
        else SDL_ResumeAudioDevice(device);
    }

    internal bool Bind(SDL_AudioStream* stream) => SDL_BindAudioStream(device, stream);

    /// <inheritdoc/>
    public void Dispose()
    {
        foreach (var voice in voices) voice.Stop();
        voices.Clear();
        SDL_CloseAudioDevice(device);
    }
}
