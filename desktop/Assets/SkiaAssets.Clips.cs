/*
 * Loads the Ogg clips found in the folder index and keeps each by its path. LoadClip answers from
 * the cache under the gate shared with the sprites, and calls ReadClip only for an indexed path it
 * has not yet met. ReadClip then picks between decoded samples and a path to stream from.
 */
using Kelmo.Platform;
using NVorbis;

namespace Kelmo.Desktop;

public sealed partial class SkiaAssets
{
    const string ClipFolder = "audioClips";
    const string OggExtension = ".ogg";

    /// <summary>Clips up to this long are decoded whole when loaded; longer ones (music) stream.</summary>
    public const float LongestDecodedClip = 10;

    readonly Dictionary<string, AudioClip?> clips = [];

    /// <inheritdoc/>
    public AudioClip? LoadClip(string path)
    {
        lock (gate)
        {
            // A null is cached too, so an unknown path or unreadable file is tried, and logged,
            // only once.
            if (!clips.TryGetValue(path, out var clip))
                clips[path] = clip = clipFiles.Contains(path) ? ReadClip(path) : null;
            return clip;
        }
    }

    /// <inheritdoc/>
    public IEnumerable<string> ClipPaths => clipFiles;

    AudioClip? ReadClip(string path)
    {
        var file = Path.Combine(folder, path + OggExtension);
        try
        {
            using var reader = new VorbisReader(file);
            var length = (float)reader.TotalTime.TotalSeconds;
            if (length > LongestDecodedClip)
                return new AudioClip(path, length, new ClipData { Channels = reader.Channels, SampleRate = reader.SampleRate, StreamPath = file });
            // TotalSamples counts per channel: 1000 stereo samples need 2000 interleaved floats.
            var samples = new float[reader.TotalSamples * reader.Channels];
            var read = 0;
            while (read < samples.Length)
            {
                var n = reader.ReadSamples(samples, read, samples.Length - read);
                // One read may return fewer floats than asked; zero means the stream ended early,
                // and without this stop the loop would spin.
                if (n <= 0) break;
                read += n;
            }
            if (read < samples.Length) Array.Resize(ref samples, read);
            return new AudioClip(path, length, new ClipData { Channels = reader.Channels, SampleRate = reader.SampleRate, Samples = samples });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or InvalidDataException or InvalidOperationException)
        {
            Log.Error($"Clip {path}: {e.Message}");
            return null;
        }
    }
}
