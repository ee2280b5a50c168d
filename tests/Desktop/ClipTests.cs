/*
 * Loads two fixture sounds to pin down the two forms of ClipData: a short clip holds its samples
 * in memory, while a long one has only a path to stream from. Unknown paths give null.
 */
using Kelmo.Desktop;

namespace Kelmo.Tests.Desktop;

public class ClipTests
{
    [Fact]
    public void A_short_clip_is_decoded_whole()
    {
        using var assets = DesktopFiles.FixtureAssets();
        var clip = assets.LoadClip("audioClips/Test/blip");
        Assert.NotNull(clip);
        // A second load must return the same object, not an equal copy.
        Assert.Same(clip, assets.LoadClip("audioClips/Test/blip"));
        Assert.Equal("blip", clip.Name);
        Assert.Equal(0.25f, clip.Length, 0.01f);
        var data = Assert.IsType<ClipData>(clip.Data);
        Assert.Equal(1, data.Channels);
        Assert.Equal(22050, data.SampleRate);
        Assert.Null(data.StreamPath);
        Assert.NotNull(data.Samples);
        // A quarter second at 22050 Hz is about 5512 samples; 100 either way are allowed.
        Assert.InRange(data.Samples.Length, 0.25 * 22050 - 100, 0.25 * 22050 + 100);
        // A 440 Hz tone at half volume: the peak is about a half, and it crosses zero ~220 times.
        Assert.InRange(data.Samples.Max(MathF.Abs), 0.4f, 0.6f);
        // Only upward crossings are counted, one per cycle: 440 × 0.25 = 110, within five.
        var crossings = data.Samples.Zip(data.Samples.Skip(1)).Count(p => p.First < 0 && p.Second >= 0);
        Assert.InRange(crossings, 105, 115);
    }

    [Fact]
    public void A_long_clip_streams_from_its_file()
    {
        using var assets = DesktopFiles.FixtureAssets();
        var clip = assets.LoadClip("audioClips/Test/hum")!;
        Assert.Equal(12, clip.Length, 0.05f);
        var data = Assert.IsType<ClipData>(clip.Data);
        Assert.Null(data.Samples);
        Assert.Equal(8000, data.SampleRate);
        Assert.True(File.Exists(data.StreamPath));
    }

    [Fact]
    public void Clip_paths_list_the_files_and_others_load_as_nothing()
    {
        using var assets = DesktopFiles.FixtureAssets();
        // Sorted first, so the test does not depend on the order in which files are listed.
        Assert.Equal(["audioClips/Test/blip", "audioClips/Test/hum"], assets.ClipPaths.Order(StringComparer.Ordinal));
        Assert.Null(assets.LoadClip("audioClips/Test/nothing"));
        Assert.Null(assets.LoadClip("sprites/Test/Puppet"));
    }
}
