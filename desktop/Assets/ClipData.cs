namespace Kelmo.Desktop;

/// <summary>
/// The sound behind an <see cref="Kelmo.Platform.AudioClip"/>: short clips are decoded whole into
/// interleaved float samples; long ones (music) are streamed from their Ogg file.
/// </summary>
public sealed class ClipData
{
    /// <summary>Channels in <see cref="Samples"/> or the stream (1 or 2).</summary>
    public required int Channels { get; init; }

    /// <summary>Samples per second per channel.</summary>
    public required int SampleRate { get; init; }

    /// <summary>The whole clip, interleaved, or null when it is streamed.</summary>
    public float[]? Samples { get; init; }

    /// <summary>The Ogg file to stream from, when <see cref="Samples"/> is null.</summary>
    public string? StreamPath { get; init; }
}
