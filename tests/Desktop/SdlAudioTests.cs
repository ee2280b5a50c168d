/*
 * Drives SdlAudio against SDL itself: the constructor selects the dummy driver, starts the audio
 * subsystem and opens the device, and Dispose undoes the last two in reverse order. xUnit builds a
 * new instance for each test, so no voice carries over from one to the next. The tests call Pump
 * themselves and then look at the voice or at VoiceCount.
 */
using Kelmo.Desktop;
using Kelmo.Platform;
using static SDL.SDL3;

namespace Kelmo.Tests.Desktop;

/// <summary>Voices on SDL's dummy sound device, which plays in silence at its own pace: only what does
/// not depend on how far it got is checked.</summary>
public sealed class SdlAudioTests : IDisposable
{
    readonly SdlAudio audio;

    public SdlAudioTests()
    {
        // The hint comes first because SDL reads it when the audio subsystem starts and picks its
        // driver.
        SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "dummy");
        Assert.True(SDL_InitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO), SDL_GetError());
        audio = SdlAudio.Open() ?? throw new InvalidOperationException(SDL_GetError());
    }

    public void Dispose()
    {
        audio.Dispose();
        SDL_QuitSubSystem(SDL.SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// Mono, so the sample count is simply seconds times rate: Tone(2) holds 44100 samples, all
    /// zero.
    /// </summary>
    static AudioClip Tone(float seconds, int rate = 22050) => new("tone", seconds, new ClipData
    {
        Channels = 1,
        SampleRate = rate,
        Samples = new float[(int)(seconds * rate)],
    });

    [Fact]
    public void A_clip_without_sound_data_plays_nothing_rather_than_failing()
    {
        Assert.Null(audio.Play(new AudioClip("empty", 1), 1, 1, false));
        Assert.Null(audio.Play(new AudioClip("odd", 1, new ClipData { Channels = 0, SampleRate = 44100, Samples = [] }), 1, 1, false));
        var missing = new ClipData { Channels = 2, SampleRate = 44100, StreamPath = "/no/such/tune.ogg" };
        Assert.Null(audio.Play(new AudioClip("missing", 1, missing), 1, 1, true));
        Assert.Equal(0, audio.VoiceCount);
    }

    [Fact]
    public void A_voice_keeps_its_settings_pauses_and_ends_when_stopped()
    {
        // The volume asked for, 1.5, reads back as 1, while the pitch of 0.5 is kept as given.
        var voice = audio.Play(Tone(2), volume: 1.5f, pitch: 0.5f, loop: false);
        Assert.NotNull(voice);
        Assert.True(voice.IsPlaying);
        Assert.Equal((1f, 0.5f), (voice.Volume, voice.Pitch));
        voice.Pause();
        // How far the voice got before the pause is unknown, so the position is only bounded here
        // and then compared with itself after a pump.
        var held = voice.Position;
        Assert.InRange(held, 0, 2);
        audio.Pump();
        Assert.Equal(held, voice.Position);
        Assert.Equal(1, audio.VoiceCount);
        voice.Resume();
        voice.Stop();
        Assert.False(voice.IsPlaying);
        audio.Pump();
        Assert.Equal(0, audio.VoiceCount);
    }

    [Fact]
    public void A_streamed_tune_is_fed_ahead_and_loops()
    {
        var path = Path.Combine(DesktopFiles.Fixtures, "audioClips", "Test", "hum.ogg");
        using var reader = new NVorbis.VorbisReader(path);
        var data = new ClipData { Channels = reader.Channels, SampleRate = reader.SampleRate, StreamPath = path };
        var voice = audio.Play(new AudioClip("hum", (float)reader.TotalTime.TotalSeconds, data), 1, 1, loop: true);
        Assert.NotNull(voice);
        for (var i = 0; i < 5; i++) audio.Pump();
        Assert.True(voice.IsPlaying);
        Assert.InRange(voice.Position, 0, (float)reader.TotalTime.TotalSeconds);
        voice.Stop();
    }
}
