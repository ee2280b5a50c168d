/*
 * Plays one clip through an SDL audio stream that the owner has already bound to its device.
 * In-memory samples are put into the stream directly, while a clip with only a path is decoded
 * from Ogg Vorbis in small blocks. The owner calls Feed once at the start and then each frame, and
 * drops the voice when IsPlaying turns false. A null stream marks a stopped voice, and the methods
 * that touch SDL check for it first.
 */
using Kelmo.Platform;
using NVorbis;
using SDL;
using static SDL.SDL3;

namespace Kelmo.Desktop;

/// <summary>One playing sound: an SDL stream fed with a clip's samples, whole or decoded as it goes.</summary>
sealed unsafe class SdlVoice : IVoice
{
    /// <summary>How far ahead a streamed or looping sound is fed, in seconds.</summary>
    const float FeedAheadSeconds = 0.5f;

    /// <summary>Pitch is kept within what SDL's resampler takes.</summary>
    const float MinPitch = 0.01f, MaxPitch = 100;

    readonly SdlAudio owner;
    readonly ClipData data;
    readonly bool loop;
    readonly VorbisReader? reader;
    readonly float[] decodeBuffer = [];
    SDL_AudioStream* stream;
    long framesFed;
    bool sourceEnded, paused;
    float volume = 1, pitch = 1;

    public SdlVoice(SdlAudio owner, SDL_AudioStream* stream, ClipData data, bool loop)
    {
        this.owner = owner;
        this.stream = stream;
        this.data = data;
        this.loop = loop;
        if (data.Samples is null)
        {
            // Thrown before any reader is opened; SdlAudio.Play catches it, destroys the stream
            // and returns null.
            if (data.StreamPath is null) throw new ArgumentException("A clip has neither samples nor a file.");
            reader = new VorbisReader(data.StreamPath);
            // Holds a quarter second in whole frames: at 44100 Hz stereo, 11025 frames times 2
            // channels gives 22050 floats.
            decodeBuffer = new float[(int)(data.SampleRate * FeedAheadSeconds / 2) * data.Channels];
        }
    }

    int BytesPerFrame => sizeof(float) * data.Channels;

    long FramesQueued => stream is null ? 0 : SDL_GetAudioStreamQueued(stream) / BytesPerFrame;

    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0, 1);
            if (stream is not null) SDL_SetAudioStreamGain(stream, volume);
        }
    }

    public float Pitch
    {
        get => pitch;
        set
        {
            // The getter returns the requested value, while SDL gets the clamped one: a pitch of 0
            // reads back as 0 but plays at 0.01.
            pitch = value;
            if (stream is not null) SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(value, MinPitch, MaxPitch));
        }
    }

    public float Position
    {
        get
        {
            // Frames fed minus frames still queued, in the clip's own rate, so pitch needs no
            // correction. With 30000 fed, 8000 queued and a loop of 6615 frames at 22050 Hz, 22000
            // wraps to 2155, about 0.1 s.
            var played = Math.Max(0, framesFed - FramesQueued);
            var total = TotalFrames;
            if (loop && total > 0) played %= total;
            return (float)played / data.SampleRate;
        }
    }

    long TotalFrames => data.Samples is { } s ? s.Length / data.Channels : reader?.TotalSamples ?? 0;

    /// <summary>
    /// The end of the source is not the end of the sound: queued frames must drain first. Paused
    /// counts as playing, or Pump would destroy a voice that is waiting to resume.
    /// </summary>
    public bool IsPlaying => stream is not null && (!sourceEnded || FramesQueued > 0 || paused);

    public void Pause()
    {
        if (stream is null || paused) return;
        // Unbinding holds this stream alone; pausing the device would hold every sound.
        SDL_UnbindAudioStream(stream);
        paused = true;
    }

    public void Resume()
    {
        if (stream is null || !paused) return;
        owner.Bind(stream);
        paused = false;
    }

    public void Stop()
    {
        if (stream is null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        reader?.Dispose();
        sourceEnded = true;
    }

    /// <summary>Puts in what keeps the stream ahead of the device.</summary>
    public void Feed()
    {
        if (stream is null || sourceEnded || paused) return;
        var wanted = (long)(data.SampleRate * FeedAheadSeconds);
        if (data.Samples is { } samples)
        {
            // A one-shot goes in whole; a loop goes in pass by pass, a little ahead.
            do
            {
                Put(samples, samples.Length);
                // Flushing lets SDL convert the last samples it would otherwise hold back while
                // waiting for more input.
                if (!loop) { sourceEnded = true; SDL_FlushAudioStream(stream); return; }
            } while (FramesQueued < wanted && samples.Length > 0);
            return;
        }
        while (FramesQueued < wanted)
        {
            var read = reader!.ReadSamples(decodeBuffer, 0, decodeBuffer.Length);
            if (read > 0) { Put(decodeBuffer, read); continue; }
            // An empty file ends here even when looping, since rewinding it would yield nothing
            // and spin forever.
            if (!loop || reader.TotalSamples == 0) { sourceEnded = true; SDL_FlushAudioStream(stream); return; }
            reader.SeekTo(0);
        }
    }

    void Put(float[] samples, int count)
    {
        if (count <= 0) return;
        fixed (float* p = samples) SDL_PutAudioStreamData(stream, (nint)p, count * sizeof(float));
        framesFed += count / data.Channels;
    }
}
